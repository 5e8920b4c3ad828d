namespace PetCart.Engine;

/// <summary>What a looping tween does at the end of each loop.</summary>
public enum LoopType
{
    /// <summary>Jumps back to the start and plays again.</summary>
    Restart,
    /// <summary>Plays backwards to the start, then forwards again, retracing the same curve.</summary>
    Yoyo,
    /// <summary>Plays again from where the last loop ended, adding the same change each time.</summary>
    Incremental,
}
