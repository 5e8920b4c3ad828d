namespace PetCart.Engine;

/// <summary>What a running routine waits for before its next step.</summary>
internal enum RoutineWaitKind
{
    /// <summary>The next frame (yield null, or anything the scheduler does not know).</summary>
    NextFrame,
    ScaledTime,
    RealTime,
    Until,
    While,
    EndOfFrame,
    Routine,
    SceneOperation,
}
