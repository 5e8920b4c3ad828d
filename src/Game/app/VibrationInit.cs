using PetCart.Engine;

namespace PetCart.Game.App;

/// <summary>Initialises the vibration service before its first frame.</summary>
public sealed class VibrationInit : Component
{
    protected override void Start() => VibrationExtension.VibrationInit();
}
