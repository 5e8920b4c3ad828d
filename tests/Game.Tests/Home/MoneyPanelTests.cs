/*
 * Checks how the coin counter follows the stored balance, by instant updates, by slow counting and
 * by showers of flying coins. Setting PrefsManager.Coin does not move the counter; a HUD event has
 * to be posted afterwards, so the tests set the balance first and then post. CountToBalance
 * watches the counter until it is idle, and FlyingCoins shows which icons are still under way.
 */
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Data;
using PetCart.Game.UI;

namespace PetCart.Game.Tests.Home;

public sealed class MoneyPanelTests : IDisposable
{
    private readonly HomeScreen _screen = new();

    public void Dispose() => _screen.Dispose();

    private MoneyPanel Money => _screen.Hud.moneyPanel!;

    private string Counter => Money.coinText!.Text;

    /// <summary>
    /// Coins back in the pool are no longer found under the holder, so an empty list means that the
    /// shower is over.
    /// </summary>
    private List<PoolItem> FlyingCoins() => Money.fakeMoneyHolder!.GetComponentsInChildren<PoolItem>().ToList();

    /// <summary>
    /// Brings balance and counter to the same number at once, as the starting point of a test.
    /// </summary>
    private void ShowBalance(int coins)
    {
        PrefsManager.Coin = coins;
        _screen.PostMoney(HUDEventType.UpdateMoneyInstantly);
    }

    /// <summary>Counts until the counter is idle, returning each number it showed and the frames between the first and the last.</summary>
    private (List<int> Shown, int Frames) CountToBalance()
    {
        var shown = new List<int>();
        // -1 means that no number has been recorded yet. The measured span starts at the first
        // number seen, not at the posted event.
        int first = -1, last = -1;
        _screen.Until("the counter reaches the balance", () =>
        {
            int value = int.Parse(Counter);
            // The number is recorded before the idle check below, so the last step is kept even if
            // the count ends on that frame.
            if (shown.Count == 0 || shown[^1] != value)
            {
                shown.Add(value);
                if (first < 0) first = _screen.Host.Clock.FrameCount;
                last = _screen.Host.Clock.FrameCount;
            }
            return !Money.IsUpdatingMoney;
        }, maxFrames: 300);
        return (shown, last - first);
    }

    /// <summary>
    /// From 100 to 200 the step is 100 / 20 = 5, giving 105, 110 and on to 200. Gaps below twenty
    /// move by 1, so 100 to 103 takes three steps. The starting number is not listed.
    /// </summary>
    public static TheoryData<int, int, int[]> Counts => new()
    {
        { 100, 200, Enumerable.Range(1, 20).Select(i => 100 + 5 * i).ToArray() },
        { 200, 100, Enumerable.Range(1, 20).Select(i => 200 - 5 * i).ToArray() },
        { 100, 103, new[] { 101, 102, 103 } },
        { 103, 100, new[] { 102, 101, 100 } },
        { 0, 1, new[] { 1 } },
        { 10, 0, Enumerable.Range(1, 10).Select(i => 10 - i).ToArray() },
    };

    [Theory]
    [MemberData(nameof(Counts))]
    public void A_slow_update_counts_in_steps_of_about_a_twentieth_and_lands_on_the_balance(int from, int to, int[] steps)
    {
        ShowBalance(from);

        PrefsManager.Coin = to;
        _screen.PostMoney(HUDEventType.UpdateMoneySlowly);
        var (shown, frames) = CountToBalance();

        Assert.Equal(steps, shown);
        // One step every 0.05 s (three frames).
        Assert.Equal((steps.Length - 1) * 3, frames);
    }

    [Fact]
    public void A_new_balance_during_a_count_is_counted_to_from_where_the_counter_is()
    {
        ShowBalance(100);
        PrefsManager.Coin = 200;
        _screen.PostMoney(HUDEventType.UpdateMoneySlowly);
        // Interrupts the count between 150 and 200, so the new target of 40 lies below the number
        // on display.
        _screen.Until("the counter passes 150", () => int.Parse(Counter) > 150);

        PrefsManager.Coin = 40;
        _screen.PostMoney(HUDEventType.UpdateMoneySlowly);
        var (shown, _) = CountToBalance();

        Assert.Equal(40, shown[^1]);
        // Each number is paired with the next and must be larger. A counter that first finished
        // its way up to 200 would break this.
        Assert.True(shown.Zip(shown.Skip(1)).All(p => p.Second < p.First), "after the new balance the counter only falls");
    }

    [Fact]
    public void A_counter_hidden_mid_count_counts_again_once_shown()
    {
        ShowBalance(0);
        PrefsManager.Coin = 500;
        _screen.PostMoney(HUDEventType.UpdateMoneySlowly);
        _screen.Step("a few steps", 10);

        // Hiding the panel interrupts the count. The next update must start a new one and not
        // treat the old one as still running.
        Money.GameObject.SetActive(false);
        _screen.Step("the counter is hidden", 5);
        Money.GameObject.SetActive(true);
        PrefsManager.Coin = 600;
        _screen.PostMoney(HUDEventType.UpdateMoneySlowly);
        var (shown, _) = CountToBalance();

        Assert.Equal(600, shown[^1]);
    }

    [Fact]
    public void A_claim_showers_one_icon_per_coin_around_the_scatter_point_and_the_counter_counts_as_they_land()
    {
        ShowBalance(50);
        PrefsManager.Coin = 60;
        var from = new Vector3(540f, 700f, 0f);

        _screen.PostMoney(HUDEventType.ClaimUpdateMoneyUI, 10, from);

        var coins = FlyingCoins();
        Assert.Equal(10, coins.Count);
        Assert.All(coins, c => Assert.Equal(from, c.Transform.Position));
        // The balance is already 60, but the counter waits for the coins to land.
        Assert.Equal("50", Counter);

        _screen.Seconds("the coins scatter", Money.timeJump);
        var centre = Money.testMoneyPosition!.AnchoredPosition;
        Assert.All(coins, c =>
        {
            // Scatter is measured from the anchor of testMoneyPosition, in the panel's own layout
            // units and not in screen points.
            var offset = RectTransform.Of(c.GameObject).AnchoredPosition - centre;
            Assert.InRange(offset.X, -MoneyPanel.SCATTER_X, MoneyPanel.SCATTER_X);
            Assert.InRange(offset.Y, -MoneyPanel.SCATTER_Y, MoneyPanel.SCATTER_Y);
        });
        // Coins stacked on one spot would also pass the range checks, so at least two positions
        // must differ.
        Assert.True(coins.Select(c => c.Transform.Position).Distinct().Count() > 1, "the coins spread out");

        _screen.Until("the first coin lands", () => Counter != "50", maxFrames: 60);
        _screen.Until("every coin is back in the pool", () => FlyingCoins().Count == 0, maxFrames: 60);
        // The count may go on after the last coin has landed, so its end is awaited separately.
        Assert.Equal(60, CountToBalance().Shown[^1]);
    }

    [Fact]
    public void A_claim_from_the_field_starts_where_the_world_point_is_on_screen_and_a_claim_of_nothing_does_nothing()
    {
        var world = new Vector3(1f, 0.5f, 3f);
        // Uses the panel's own camera, so the expected point comes from the same view as the
        // coins.
        var expected = RectTransform.WorldToScreenPoint(world, Money.mainCamera);

        _screen.PostMoney(HUDEventType.ClaimUpdateMoney3D, 3, world);

        var coins = FlyingCoins();
        Assert.Equal(3, coins.Count);
        Assert.All(coins, c =>
        {
            var position = c.Transform.Position;
            Assert.Equal(expected.X, position.X, 2);
            Assert.Equal(expected.Y, position.Y, 2);
        });

        // The first shower has to finish here, or its coins would be found by the empty check
        // below.
        _screen.Seconds("the shower lands", 1.2f);
        ShowBalance(5);
        PrefsManager.Coin = 9;
        // A claim of 0 neither launches coins nor refreshes the counter: it stays at 5 although
        // the balance is 9.
        _screen.PostMoney(HUDEventType.ClaimUpdateMoneyUI, 0, Vector3.Zero);
        _screen.Step("nothing to shower", 30);
        Assert.Empty(FlyingCoins());
        Assert.Equal("5", Counter);
        Assert.False(Money.IsUpdatingMoney);
    }

    [Fact]
    public void A_second_shower_sends_the_same_icons_into_the_counter_again_and_counts_to_the_new_balance()
    {
        ShowBalance(50);
        var from = new Vector3(540f, 700f, 0f);
        PrefsManager.Coin = 55;
        _screen.PostMoney(HUDEventType.ClaimUpdateMoneyUI, 5, from);
        var first = FlyingCoins();
        _screen.Until("every coin of the first shower is back in the pool", () => FlyingCoins().Count == 0, maxFrames: 120);
        Assert.Equal(55, CountToBalance().Shown[^1]);

        PrefsManager.Coin = 60;
        _screen.PostMoney(HUDEventType.ClaimUpdateMoneyUI, 5, from);
        var second = FlyingCoins();
        // Compared as sets because the order may differ. Equal sets mean that the pool handed out
        // the same five icons again.
        Assert.Equal(first.ToHashSet(), second.ToHashSet());
        // A reused icon must still move the counter when it lands for the second time.
        _screen.Until("the first coin of the second shower lands", () => Counter != "55", maxFrames: 120);
        _screen.Until("every coin of the second shower is back in the pool", () => FlyingCoins().Count == 0, maxFrames: 120);
        Assert.Equal(60, CountToBalance().Shown[^1]);
    }
}
