/*
 * Keeps one reward callback between ShowReward, which stores it, and OnRewardShowResult, which
 * pays or drops it; ShowInter runs its callback at once.
 */
using PetCart.Engine;

namespace PetCart.Game.App.Ads;

/// <summary>The rewarded-ad facade's calls, holding the offer until a test pays or drops it.</summary>
public sealed class AdsController : Component
{
    public static AdsController? instance;

    private Action? _rewardCallback;

    public bool adReady = true;

    public bool HasPendingReward => _rewardCallback is not null;

    protected override void Awake() => instance = this;

    /// <summary>
    /// A refusal leaves any earlier offer pending, while an accepted call replaces it.
    /// </summary>
    public bool ShowReward(Action? callback)
    {
        if (!adReady) return false;
        _rewardCallback = callback;
        return true;
    }

    public bool ShowInter(Action? callback, bool isClickBtn)
    {
        callback?.Invoke();
        return true;
    }

    public void OnRewardShowResult(bool complete)
    {
        // Cleared before the invoke, so a reward that calls ShowReward again keeps its new offer.
        var reward = _rewardCallback;
        _rewardCallback = null;
        if (complete) reward?.Invoke();
    }
}
