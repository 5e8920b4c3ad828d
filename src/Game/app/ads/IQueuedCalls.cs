namespace PetCart.Game.App.Ads;

/// <summary>Calls with arguments that wait for the main thread in a queue of their own, so queueing one makes no closure.</summary>
internal interface IQueuedCalls
{
    /// <summary>Runs the oldest waiting call; on the main thread.</summary>
    void RunNext();
}
