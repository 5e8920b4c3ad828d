/*
 * Plays arena battles to their end and checks what follows: panels, coins, the stored level and
 * the next setup. Each test opens an ArenaRig, often with stored values prepared by a callback,
 * places one monster through StartBattle and ends the fight at once with KillAll. Time is then
 * advanced by fixed amounts, because the result panel comes about 2 s after the end and the claim
 * buttons some 3 s after that. Claims are pressed by pointer or clicked directly, and the coins
 * and level are read back from PrefsManager or StoredSettings.
 */
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Arena;
using PetCart.Game.Data;

namespace PetCart.Game.Tests.Arena;

public sealed class ResultTests
{
    /// <summary>The content's last arena level (it has six).</summary>
    private const int LAST_LEVEL = 5;

    private static void OnePet(PetSO[] pets) => pets[3].CurrentLevelPet = 1;

    /// <summary>Places the palette's first monster, presses Start and lets the monsters go.</summary>
    private static void StartBattle(ArenaRig rig)
    {
        rig.DragCellToSlot(0, 0);
        rig.TapOn("press start", rig.Palette.startButton!);
        rig.Seconds("the monsters start 1 s later", 1.1f);
    }

    private static void KillAll(List<AutoPetFightController> side)
    {
        // Iterates over a copy, because a death may take the monster out of the very list passed
        // in, and changing a list during foreach throws.
        foreach (var monster in side.ToList()) monster.TakeDamage(100_000);
    }

    /// <summary>
    /// Inactive buttons are included, so a claim can be found while it is hidden. Single throws if
    /// the name is missing or appears twice, which turns a renamed button into a clear failure.
    /// </summary>
    private static Button Claim(ArenaRig rig, string name) =>
        rig.Hud.winPanel!.GetComponentsInChildren<Button>(includeInactive: true).Single(b => b.GameObject.Name == name);

    [Fact]
    public void A_win_shows_its_panel_two_seconds_later_and_the_plain_claim_pays_100_once()
    {
        using var rig = new ArenaRig(() => PrefsManager.Coin = 10, OnePet);
        StartBattle(rig);
        KillAll(rig.Slots.enemyAutoControllerAliveList);
        Assert.Contains(AudioAutoArenaEvent.Win, rig.Events.Sounds);
        // The level is already stored at the moment of the win, before the panel opens or a claim
        // is made.
        Assert.Equal(1, PrefsManager.AutoFightLevel);

        // The two waits bracket the delay: at 1.9 s the panel must be closed, at 2.1 s open.
        rig.Seconds("just under 2 s", 1.9f);
        Assert.False(rig.Hud.winPanel!.GameObject.ActiveSelf);
        rig.Seconds("2 s have passed", 0.2f);
        Assert.True(rig.Hud.winPanel.GameObject.ActiveSelf);

        // This brings the total to 5.2 s after the win, the same wait the other tests make in one
        // go.
        rig.Seconds("the claims appear", 3.1f);
        var plain = Claim(rig, "ClaimPlain");
        rig.TapOn("claim", plain);
        // Clicks the button object directly, so the second claim arrives without needing a pointer
        // to hit it. Only one payment may count: 10 + 100 = 110.
        plain.Click();
        rig.Step("the arena sets up again");

        Assert.Equal(110, PrefsManager.Coin);
        Assert.False(rig.Hud.winPanel.GameObject.ActiveSelf);
        Assert.Equal(1, rig.Arena.LevelIndex);
        Assert.Equal(3, rig.Slots.enemyAutoControllerAliveList.Count);
        Assert.True(rig.Palette.paletteHolder!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// With 50 left below the limit, adding 100 would overflow an int, so the result is expected to
    /// stop at int.MaxValue. A full purse stays as it is.
    /// </summary>
    [Theory]
    [InlineData(10, 110)]
    [InlineData(int.MaxValue - 50, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void The_plain_claim_never_wraps_the_coins_and_the_home_counter_shows_them_after_the_arena(int coins, int expected)
    {
        using var rig = new ArenaRig(() => PrefsManager.Coin = coins, OnePet);
        var counter = rig.Home.moneyPanel!.coinText!;
        StartBattle(rig);
        KillAll(rig.Slots.enemyAutoControllerAliveList);
        rig.Seconds("the claims appear", 5.2f);

        rig.TapOn("claim", Claim(rig, "ClaimPlain"));
        rig.Step("the arena sets up again");
        Assert.Equal(expected, PrefsManager.Coin);
        rig.TapOn("go home", rig.Hud.placingHomeButton!.GetComponent<Button>()!);
        rig.Until("the home screen is back", () => rig.Manager.State == ArenaSceneManager.ArenaState.Closed, 30);
        rig.Step("the home screen shows");

        Assert.Equal(expected.ToString(System.Globalization.CultureInfo.InvariantCulture), counter.Text);
    }

    [Theory]
    [InlineData(-7, 0)]
    [InlineData(int.MinValue, 0)]
    public void A_negative_stored_arena_level_is_read_back_as_the_first(int stored, int read)
    {
        // Writes the raw key through StoredSettings, so the negative number is really in storage
        // when the arena reads it.
        using var rig = new ArenaRig(() => StoredSettings.SetInt(PrefsManager.AUTO_LEVEL_FIGHT, stored), OnePet);

        Assert.Equal(read, rig.Arena.LevelIndex);
        Assert.Equal("Arena " + (read + 1), rig.Hud.levelLabel!.Text);
        // The space after the number keeps -7 from matching a longer number such as -70, and
        // Single requires that the warning is given only once.
        Assert.Single(rig.Game.Warnings, w => w.Contains($"stored arena level {stored} "));
        StartBattle(rig);
        KillAll(rig.Slots.enemyAutoControllerAliveList);
        // The win counts on from the corrected level, so 1 is stored. The -1 default would reveal
        // a missing key.
        Assert.Equal(read + 1, StoredSettings.GetInt(PrefsManager.AUTO_LEVEL_FIGHT, -1));
    }

    [Theory]
    [InlineData(LAST_LEVEL + 1)]
    [InlineData(int.MaxValue)]
    public void An_arena_level_past_the_last_plays_an_earlier_team_and_a_win_never_wraps_it(int stored)
    {
        using var rig = new ArenaRig(() => StoredSettings.SetInt(PrefsManager.AUTO_LEVEL_FIGHT, stored), OnePet);
        // Guards the constant: if levels are added to the content, this fails before the range
        // check below becomes misleading.
        Assert.Equal(LAST_LEVEL + 1, GameConfigsSO.Instance.levelAutoPetFightDatas.Length);

        // The upper bound leaves out the last level itself, so a player past the end gets one of
        // the levels 0 to 4.
        Assert.InRange(rig.Arena.LevelIndex, 0, LAST_LEVEL - 1);
        // The label counts on from the stored number, not from the level played: a stored 6 shows
        // "Arena 7". The sum is made in long, so the test's own comparison cannot wrap at
        // int.MaxValue.
        Assert.Equal("Arena " + ((long)stored + 1 > int.MaxValue ? int.MaxValue : stored + 1), rig.Hud.levelLabel!.Text);
        Assert.DoesNotContain(rig.Game.Warnings, w => w.Contains("stored arena level"));
        StartBattle(rig);
        KillAll(rig.Slots.enemyAutoControllerAliveList);
        Assert.Equal(stored == int.MaxValue ? int.MaxValue : stored + 1, StoredSettings.GetInt(PrefsManager.AUTO_LEVEL_FIGHT, -1));
    }

    [Fact]
    public void The_multiplied_claim_pays_after_the_ad_and_a_reward_after_the_plain_claim_pays_nothing()
    {
        using var rig = new ArenaRig(pets: OnePet);
        StartBattle(rig);
        KillAll(rig.Slots.enemyAutoControllerAliveList);
        rig.Seconds("the claims appear", 5.2f);
        rig.Until("an ad is ready", () => rig.AdReady, 600);

        rig.TapOn("claim with an ad", Claim(rig, "ClaimMultiplied"));
        // Read right after the tap, since this is the value the payment is later compared with.
        int multiplier = rig.Hud.winPanel!.CurrentWheelMulValue;
        Assert.Equal(0, PrefsManager.Coin);
        // The ad plays on while the pointer would have swung on; the claim pays what the tap showed.
        rig.Seconds("the ad plays", 1.3f);
        Assert.Equal(multiplier, rig.Hud.winPanel.CurrentWheelMulValue);
        rig.WatchAd();
        Assert.Equal(multiplier * 100, PrefsManager.Coin);

        // The paid claim has set the arena up again, so a monster can be placed for a second
        // battle without leaving.
        rig.DragCellToSlot(0, 0);
        rig.TapOn("start the second battle", rig.Palette.startButton!);
        rig.Seconds("fight", 1.1f);
        KillAll(rig.Slots.enemyAutoControllerAliveList);
        rig.Seconds("the claims appear", 5.2f);
        rig.Until("an ad is ready", () => rig.AdReady, 600);
        int before = PrefsManager.Coin;
        rig.TapOn("claim with an ad", Claim(rig, "ClaimMultiplied"));
        // The plain claim goes through while the ad is still up. The reward that follows must find
        // the win already claimed, so the balance rises by 100 and not by the multiplied amount.
        Claim(rig, "ClaimPlain").Click();
        rig.WatchAd();

        Assert.Equal(before + 100, PrefsManager.Coin);
    }

    [Fact]
    public void A_reward_that_arrives_after_leaving_the_arena_pays_nothing()
    {
        using var rig = new ArenaRig(pets: OnePet);
        StartBattle(rig);
        KillAll(rig.Slots.enemyAutoControllerAliveList);
        rig.Seconds("the claims appear", 5.2f);
        rig.Until("an ad is ready", () => rig.AdReady, 600);
        rig.TapOn("claim with an ad", Claim(rig, "ClaimMultiplied"));

        // Leaves while the rewarded ad is still pending, so the reward callback arrives when its
        // arena is closed.
        Assert.True(rig.Manager.UnloadArena());
        rig.Until("the arena is closed", () => rig.Manager.State == ArenaSceneManager.ArenaState.Closed, 30);
        rig.WatchAd();

        Assert.Equal(0, PrefsManager.Coin);
        Assert.Empty(rig.Game.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_result_of_a_battle_stands(bool playerWinsFirst)
    {
        using var rig = new ArenaRig(pets: OnePet);
        StartBattle(rig);
        var players = rig.Slots.playerAutoControllerAliveList;
        var enemies = rig.Slots.enemyAutoControllerAliveList;
        // Kept before the kills, because the lists hold living monsters and this one may be gone
        // from its list afterwards.
        var lastPlayer = players[^1];
        if (playerWinsFirst)
        {
            KillAll(enemies);
            // A shot still in flight finishes the player's monster after the win.
            lastPlayer.TakeDamage(100_000);
        }
        else
        {
            KillAll(players);
            foreach (var enemy in enemies.ToList()) enemy.TakeDamage(100_000);
        }
        rig.Seconds("the panel shows", 2.2f);

        var expected = playerWinsFirst ? AutoArenaEventType.Win : AutoArenaEventType.Lose;
        // The flow holds the start and one result. A second entry would mean that the late deaths
        // on the other side were judged again.
        Assert.Equal(new[] { AutoArenaEventType.Start, expected }, rig.Events.Flow);
        // Only a win moves the level on, so the losing case stays at 0 even though all enemies
        // died afterwards.
        Assert.Equal(playerWinsFirst ? 1 : 0, PrefsManager.AutoFightLevel);
        Assert.Equal(playerWinsFirst, rig.Hud.winPanel!.GameObject.ActiveSelf);
        Assert.Equal(!playerWinsFirst, rig.Hud.losePanel!.ActiveSelf);
    }

    [Fact]
    public void After_a_loss_retry_sets_up_the_same_level()
    {
        using var rig = new ArenaRig(() => PrefsManager.AutoFightLevel = 2, OnePet);
        StartBattle(rig);
        KillAll(rig.Slots.playerAutoControllerAliveList);
        rig.Seconds("the lose panel shows", 2.1f);
        var retry = rig.Hud.losePanel!.GetComponentsInChildren<Button>().Single(b => b.GameObject.Name == "Retry Button");

        rig.TapOn("retry", retry);

        Assert.Equal(2, rig.Arena.LevelIndex);
        // Level 2 fields four enemies, so a full new team stands ready and no dead ones are
        // counted.
        Assert.Equal(4, rig.Slots.enemyAutoControllerAliveList.Count);
        Assert.False(rig.Hud.losePanel.ActiveSelf);
        Assert.Equal(0, PrefsManager.Coin);
    }

    [Fact]
    public void A_level_without_enemies_is_refused_for_the_next_and_one_with_too_many_places_what_fits()
    {
        // The callback changes the shared configuration before the arena reads it: level 0 loses
        // its enemies and level 1 gets the last level's team plus two more.
        using var rig = new ArenaRig(() =>
        {
            var levels = GameConfigsSO.Instance.levelAutoPetFightDatas;
            var crowd = levels[5].autoPetFights;
            levels[0].autoPetFights = Array.Empty<AutoPetFightSO>();
            levels[1].autoPetFights = crowd.Concat(crowd.Take(2)).ToArray();
        }, OnePet);

        Assert.Equal(1, rig.Arena.LevelIndex);
        // Six enemies fit. The two extra ones each cause a warning, which is why two are counted
        // below.
        Assert.Equal(6, rig.Slots.enemyAutoControllerAliveList.Count);
        Assert.Contains(rig.Game.Warnings, w => w.Contains("level 0 has no enemies"));
        Assert.Equal(2, rig.Game.Warnings.Count(w => w.Contains("no free enemy slot")));
    }
}
