/*
 * Tells apart the requests VibrationLog keeps; only Vibrate passes a length.
 */
namespace PetCart.Engine;

public enum VibrationKind
{
    Init = 0,
    Vibrate = 1,
    ErrorPattern = 2,
}
