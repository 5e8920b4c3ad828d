namespace PetCart.Engine;

/// <summary>The answer to one ad load: filled, or failed with a code.</summary>
public readonly record struct AdLoadResult(bool Succeeded, AdErrorCode ErrorCode = AdErrorCode.Unspecified)
{
    public static AdLoadResult Success => new(true);

    public static AdLoadResult Failure(AdErrorCode code = AdErrorCode.NoFill) => new(false, code);
}
