using PetCart.Engine;
using VexoTemplate.Utils.Extensions;

namespace PetCart.Game.Data;

/// <summary>
/// The player's progress in the stored settings, every value an integer. A flag is stored as 1 or 0 and
/// reads true only for 1; coins, level, arena level, skin and the free-spin count never go below 0, as
/// written and as read (a negative value in the file reads as 0). The stored pet and skin choices read as 0
/// when they point outside the configured lists.
/// </summary>
public static class PrefsManager
{
    public const string COIN = "coin";
    public const string LEVEL = "level";
    public const string CURRENT_PET_FOLLOW = "current_pet_follow";
    public const string CURRENT_SKIN = "current_skin";
    public const string AUTO_LEVEL_FIGHT = "auto_level_fight";
    public const string HAS_RATE_GAME = "has_rate_game";
    public const string SOUND = "sound";
    public const string VIBRATION = "vibration";
    public const string TUT_1 = "tut_1";
    public const string TUT_2 = "tut_2";
    public const string TUT_3 = "tut_3";
    public const string TUT_4 = "tut_4";
    public const string TUT_5 = "tut_5";
    public const string LAND_2_UNLOCK = "land_2_unlock";
    public const string LAND_3_UNLOCK = "land_3_unlock";
    public const string TUT_X3_DAMAGE = "tut_x3_damage";
    public const string FREE_SPIN_BATTLE = "free_spin_battle";

    public static int Coin
    {
        get => Math.Max(StoredSettings.GetInt(COIN, 0), 0);
        set => StoredSettings.SetInt(COIN, Math.Max(value, 0));
    }

    /// <summary>Adds to the coins (or takes, for a negative amount), held at 0 and at the largest count instead of wrapping.</summary>
    public static void AddCoins(int amount) => Coin = Coin.AddSaturated(amount);

    /// <summary>The next runner level, 0-based.</summary>
    public static int Level
    {
        get => Math.Max(StoredSettings.GetInt(LEVEL, 0), 0);
        set => StoredSettings.SetInt(LEVEL, Math.Max(value, 0));
    }

    /// <summary>The chosen follow pet's index; a stored index outside the pet list reads as 0.</summary>
    public static int CurrentPetFollow
    {
        get => InRangeOrZero(StoredSettings.GetInt(CURRENT_PET_FOLLOW, 0), GameConfigsSO.Instance.petDatas.Length);
        set => StoredSettings.SetInt(CURRENT_PET_FOLLOW, value);
    }

    /// <summary>The chosen skin's id; a stored id outside the skin list reads as 0.</summary>
    public static int CurrentSkin
    {
        get => InRangeOrZero(StoredSettings.GetInt(CURRENT_SKIN, 0), GameConfigsSO.Instance.skinDatas.Length);
        set => StoredSettings.SetInt(CURRENT_SKIN, Math.Max(value, 0));
    }

    /// <summary>
    /// The arena level, 0-based. It counts on past the content's last level (the config then picks a team at
    /// random) and never wraps. A negative stored number (a damaged or edited file) reads as 0, with a
    /// warning, and is stored back as 0.
    /// </summary>
    public static int AutoFightLevel
    {
        get
        {
            int stored = StoredSettings.GetInt(AUTO_LEVEL_FIGHT, 0);
            if (stored >= 0) return stored;
            Log.Warning($"The stored arena level {stored} is below the first arena level; level 0 is played.");
            StoredSettings.SetInt(AUTO_LEVEL_FIGHT, 0);
            return 0;
        }
        set => StoredSettings.SetInt(AUTO_LEVEL_FIGHT, Math.Max(value, 0));
    }

    public static bool HasRateGame { get => GetFlag(HAS_RATE_GAME, false); set => SetFlag(HAS_RATE_GAME, value); }

    public static bool Sound { get => GetFlag(SOUND, true); set => SetFlag(SOUND, value); }

    public static bool Vibration { get => GetFlag(VIBRATION, true); set => SetFlag(VIBRATION, value); }

    public static bool IsCompleteTut1 { get => GetFlag(TUT_1, false); set => SetFlag(TUT_1, value); }

    public static bool IsCompleteTut2 { get => GetFlag(TUT_2, false); set => SetFlag(TUT_2, value); }

    public static bool IsCompleteTut3 { get => GetFlag(TUT_3, false); set => SetFlag(TUT_3, value); }

    public static bool IsCompleteTut4 { get => GetFlag(TUT_4, false); set => SetFlag(TUT_4, value); }

    public static bool IsCompleteTut5 { get => GetFlag(TUT_5, false); set => SetFlag(TUT_5, value); }

    public static bool Land2Unlock { get => GetFlag(LAND_2_UNLOCK, false); set => SetFlag(LAND_2_UNLOCK, value); }

    public static bool Land3Unlock { get => GetFlag(LAND_3_UNLOCK, false); set => SetFlag(LAND_3_UNLOCK, value); }

    /// <summary>The battle's triple-damage special is still free.</summary>
    public static bool HasTutX3Damage { get => GetFlag(TUT_X3_DAMAGE, true); set => SetFlag(TUT_X3_DAMAGE, value); }

    /// <summary>Multiplied battle-win claims taken without an ad.</summary>
    public static int FreeSpinCount
    {
        get => Math.Max(StoredSettings.GetInt(FREE_SPIN_BATTLE, 0), 0);
        set => StoredSettings.SetInt(FREE_SPIN_BATTLE, Math.Max(value, 0));
    }

    private static bool GetFlag(string key, bool defaultValue) => StoredSettings.GetInt(key, defaultValue ? 1 : 0) == 1;

    private static void SetFlag(string key, bool value) => StoredSettings.SetInt(key, value ? 1 : 0);

    private static int InRangeOrZero(int value, int count) => value >= 0 && value < count ? value : 0;
}
