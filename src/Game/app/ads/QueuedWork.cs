namespace PetCart.Game.App.Ads;

/// <summary>One entry of the dispatcher's queue: an action, or the next call waiting in a subscription's own queue.</summary>
internal readonly record struct QueuedWork(Action? Action, IQueuedCalls? Calls);
