/*
 * Checks the integer settings behind PrefsManager and the keys that slots, nests and skins build
 * from their ids. Values are set one way and read the other, through the properties and through
 * StoredSettings directly, which separates limits applied on writing from those applied on
 * reading. The settings are static and belong to the GameHost started in the constructor, so each
 * test begins with that host. The last test makes a write fail and reopens the same directory with
 * a second host to see what was really stored.
 */
using PetCart.Engine;
using PetCart.Game.Content;
using PetCart.Game.Data;

namespace PetCart.Game.Tests.Data;

public sealed class StoredSettingsTests : IDisposable
{
    private readonly FaultyDisk _disk = new();
    private readonly GameHost _game;

    public StoredSettingsTests() => _game = new GameHost(files: _disk);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Each row carries a delegate rather than a value, because the flag has to be read after the
    /// test has stored something under its key.
    /// </summary>
    public static TheoryData<string, Func<bool>> Flags => new()
    {
        { "has_rate_game", () => PrefsManager.HasRateGame },
        { "sound", () => PrefsManager.Sound },
        { "vibration", () => PrefsManager.Vibration },
        { "tut_1", () => PrefsManager.IsCompleteTut1 },
        { "tut_2", () => PrefsManager.IsCompleteTut2 },
        { "tut_3", () => PrefsManager.IsCompleteTut3 },
        { "tut_4", () => PrefsManager.IsCompleteTut4 },
        { "tut_5", () => PrefsManager.IsCompleteTut5 },
        { "land_2_unlock", () => PrefsManager.Land2Unlock },
        { "land_3_unlock", () => PrefsManager.Land3Unlock },
        { "tut_x3_damage", () => PrefsManager.HasTutX3Damage },
    };

    [Fact]
    public void A_fresh_install_reads_the_defaults()
    {
        Assert.Equal((0, 0, 0, 0, 0, 0), (PrefsManager.Coin, PrefsManager.Level, PrefsManager.CurrentPetFollow, PrefsManager.CurrentSkin, PrefsManager.AutoFightLevel, PrefsManager.FreeSpinCount));
        // These three are on when nothing is stored, so for them a missing key and a stored 0 mean
        // different things.
        Assert.True(PrefsManager.Sound && PrefsManager.Vibration && PrefsManager.HasTutX3Damage);
        Assert.False(PrefsManager.HasRateGame || PrefsManager.IsCompleteTut2 || PrefsManager.IsCompleteTut5 || PrefsManager.Land2Unlock);
    }

    [Theory]
    [MemberData(nameof(Flags))]
    public void A_flag_is_true_only_for_a_stored_one(string key, Func<bool> read)
    {
        // 2 comes first to show that being non-zero is not enough. For flags that are on by
        // default it also shows that a stored value beats the default.
        StoredSettings.SetInt(key, 2);
        Assert.False(read());
        StoredSettings.SetInt(key, 1);
        Assert.True(read());
        StoredSettings.SetInt(key, 0);
        Assert.False(read());
    }

    [Fact]
    public void Counters_never_go_below_zero_and_the_pet_choice_is_stored_as_given()
    {
        PrefsManager.Coin = -5;
        PrefsManager.Level = -1;
        PrefsManager.CurrentSkin = -3;
        PrefsManager.AutoFightLevel = -2;
        PrefsManager.FreeSpinCount = -1;
        PrefsManager.CurrentPetFollow = -1;

        // The fallback 99 would show up if a setter had stored nothing. Counters are cut to 0 on
        // writing, while the pet choice keeps its -1 and is limited only when read.
        Assert.Equal(new[] { 0, 0, 0, 0, 0, -1 }, new[] { "coin", "level", "current_skin", "auto_level_fight", "free_spin_battle", "current_pet_follow" }.Select(k => StoredSettings.GetInt(k, 99)));
    }

    /// <summary>
    /// A plain sum in the second row would pass int.MaxValue by 90 and wrap to a negative number.
    /// In the last row 30 - 50 gives -20, which is stored as 0.
    /// </summary>
    [Theory]
    [InlineData(100, 25, 125)]
    [InlineData(int.MaxValue - 10, 100, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(30, -50, 0)]
    public void Coins_added_stop_at_the_largest_count_instead_of_wrapping_negative(int stored, int added, int after)
    {
        PrefsManager.Coin = stored;
        PrefsManager.AddCoins(added);
        Assert.Equal(after, StoredSettings.GetInt(PrefsManager.COIN));
    }

    [Theory]
    [InlineData("current_pet_follow", -1, 0)]
    [InlineData("current_pet_follow", 10, 0)]
    [InlineData("current_pet_follow", 2, 2)]
    [InlineData("current_skin", 4, 0)]
    [InlineData("current_skin", 3, 3)]
    public void A_stored_choice_outside_the_content_reads_as_zero(string key, int stored, int read)
    {
        // Stored directly to bypass the property setters, so the limit seen is the one applied on
        // reading: skin 3 is accepted and 4 reads as 0.
        StoredSettings.SetInt(key, stored);

        Assert.Equal(read, key == "current_skin" ? PrefsManager.CurrentSkin : PrefsManager.CurrentPetFollow);
    }

    [Fact]
    public void Id_keys_carry_the_decimal_id_and_their_own_defaults()
    {
        var slot3 = new SlotSO { slotID = 3, defaultAdsHave = 1 };
        // Nothing is ever stored for slot 12, so its unlock comes from isUnlockDefault alone,
        // while slot 3 has its default of 1 ad replaced by a stored 2.
        var slot12 = new SlotSO { slotID = 12, isUnlockDefault = true };
        slot3.IsSlotUnlock = true;
        slot3.CurrentAdsHave = 2;

        Assert.Equal((1, 2), (StoredSettings.GetInt("slot_unlock_3"), StoredSettings.GetInt("current_ads_have_slot_3")));
        Assert.True(slot12.IsSlotUnlock);
        Assert.Equal(0, new SlotSO { slotID = 12 }.CurrentAdsHave);

        var catalog = Resources.Load<ContentCatalog>(ContentCatalog.RESOURCE_NAME)!;
        // A nest without a trainer is open from the start; one with a trainer stays locked until
        // its key holds 1.
        var open = catalog.nests.First(n => n.trainerSO is null);
        var guarded = catalog.nests.First(n => n.trainerSO is not null);
        Assert.True(open.HasUnlockNest);
        Assert.False(guarded.HasUnlockNest);
        guarded.HasUnlockNest = true;
        Assert.Equal(1, StoredSettings.GetInt("nest_unlock_" + guarded.id));

        var classic = GameConfigsSO.Instance.skinDatas[0].skinData;
        // The first skin counts as unlocked even with a stored 0, so it is missing from the locked
        // list.
        StoredSettings.SetInt("skin_unlocked_0", 0);
        Assert.True(classic.IsUnlocked);
        Assert.Equal(new List<int> { 1, 2, 3 }, GameConfigsSO.Instance.GetLockedSkins());
    }

    [Fact]
    public void Settings_are_replaced_whole_so_an_interrupted_write_keeps_the_last_good_file()
    {
        PrefsManager.Coin = 250;
        PrefsManager.Level = 4;
        // Stores 250 and 4 before the failure is set; without this step there would be no good
        // file to keep.
        _game.Host.Step();
        _disk.WriteFailure = "power cut";
        PrefsManager.Coin = 999;
        _game.Host.Step();

        // A new host is needed because the first still holds 999 in memory. FaultyDisk let that
        // value reach only the temporary file.
        using var next = new HeadlessHost(new HostOptions { DataDirectory = _game.DataDirectory });
        Assert.Equal((250, 4), (next.Settings.GetInt("coin"), next.Settings.GetInt("level")));
    }
}
