using PetCart.Engine;

namespace PetCart.Game.Tests.Ads;

/// <summary>Keeps a shown ad on screen until the test ends it, the way a viewer would.</summary>
internal sealed class HeldAdPresenter : IAdPresenter
{
    private Action<AdOutcome>? _finish;

    public bool Showing => Volatile.Read(ref _finish) is not null;

    public void Present(AdPresentation presentation, Action clicked, Action<AdOutcome> finished) => Volatile.Write(ref _finish, finished);

    public void End(AdOutcome outcome) => Interlocked.Exchange(ref _finish, null)?.Invoke(outcome);
}
