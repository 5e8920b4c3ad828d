namespace PetCart.Game.App.Ads;

/// <summary>Told by the mediation back-end how a shown ad ended.</summary>
public interface OnMediationCallBackListener
{
    void OnInterShowResult(bool complete);

    /// <summary>True: the reward of the ad on screen is earned; false: that ad ended without one.</summary>
    void OnRewardShowResult(bool complete);
}
