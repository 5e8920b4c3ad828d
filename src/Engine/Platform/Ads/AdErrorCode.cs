namespace PetCart.Engine;

/// <summary>Why an ad did not load or show; the name is what the game logs.</summary>
public enum AdErrorCode
{
    Unspecified = 0,
    NoFill = 1,
    NetworkError = 2,
    NetworkTimeout = 3,
    AdLoadFailed = 4,
    AdNotReady = 5,
    FullscreenAdAlreadyShowing = 6,
    DisplayFailed = 7,
    SdkNotInitialized = 8,
}
