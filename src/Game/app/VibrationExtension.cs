using PetCart.Engine;
using PetCart.Game.Data;

namespace PetCart.Game.App;

/// <summary>
/// Short vibrations on road contacts. Each call reads the stored "vibration" switch (on only when 1); the
/// obstacle and gate vibrations are for mobile platforms only.
/// </summary>
public static class VibrationExtension
{
    public const long EAT_FRUIT_MS = 30;
    public const long EAT_MONEY_MS = 30;
    public const long HIT_OBSTACLE_MS = 50;
    public const long LAST_HIT_MS = 100;

    public static void VibEatFruits()
    {
        if (PrefsManager.Vibration) Service?.Vibrate(EAT_FRUIT_MS);
    }

    public static void VibEatMoney()
    {
        if (PrefsManager.Vibration) Service?.Vibrate(EAT_MONEY_MS);
    }

    public static void VibHitObstacle()
    {
        if (PrefsManager.Vibration && Application.IsMobilePlatform) Service?.Vibrate(HIT_OBSTACLE_MS);
    }

    public static void VibLastHit()
    {
        if (PrefsManager.Vibration && Application.IsMobilePlatform) Service?.Vibrate(LAST_HIT_MS);
    }

    public static void VibAttackMonster()
    {
        if (PrefsManager.Vibration) Service?.VibrateErrorPattern();
    }

    public static void VibrationInit() => Service?.Init();

    private static IVibrationService? Service => Host.CurrentOrNull?.Services.Get<IVibrationService>();
}
