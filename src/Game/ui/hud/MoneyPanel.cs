using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Data;
using PetCart.Game.Framework;

namespace PetCart.Game.UI;

/// <summary>
/// The coin counter at the top of the HUD. It never changes the balance: it shows the stored coins, at once
/// or counting towards them in steps, or first sends a shower of coin icons into the counter and counts as
/// they land. Each count step moves at least one coin towards the balance and the count ends exactly on it.
/// </summary>
public sealed class MoneyPanel : Component
{
    public const int SCATTER_X = 300;
    public const int SCATTER_Y = 100;
    public const int SCATTER_JUMPS = 2;

    public Transform? fakeMoneyHolder;
    public Transform? targetMoneyTrans;
    public Vector2 jumpPowerInterval = new(150f, 300f);
    public float timeJump = 0.5f;
    public float timeMove = 0.5f;
    public Camera? mainCamera;
    public GameObject? coinHolder;
    public Label? coinText;
    public UIEffectPool? uiEffectPool;
    public float targetUpdateSecond = 1f;
    public float timeUpdateSecond = 0.05f;
    public RectTransform? testMoneyPosition;
    public float targetClaimMoney = 0.1f;

    private int _currentMoneyDisplay;
    private int _moneyAddPerUpdate;
    private bool _isUpdatingMoney;
    // The count runs from Update rather than a routine, so a coin picked up on the road starts it without garbage:
    // a step, then a wait of the step time (counted as a routine's wait is), until the shown number is the balance.
    private double _nextStepTime;
    private int _stepFrame = -1;
    private WaitForSeconds? _waitForeUpdateMoney;
    private readonly Dictionary<PoolItem, CoinFlight> _flights = new();

    /// <summary>The number shown.</summary>
    public int CurrentMoneyDisplay => _currentMoneyDisplay;

    /// <summary>True while the counter is counting towards the balance.</summary>
    public bool IsUpdatingMoney => _isUpdatingMoney;

    /// <summary>Shows the counter with the stored balance and stops a running count.</summary>
    public void Init()
    {
        coinHolder?.SetActive(true);
        _waitForeUpdateMoney = new WaitForSeconds(timeUpdateSecond);
        StopCount();
        SetDisplay(PrefsManager.Coin);
    }

    /// <summary>Jumps to the stored balance.</summary>
    public void UpdateMoneyInstantly() => SetDisplay(PrefsManager.Coin);

    /// <summary>Counts towards the stored balance, starting the count or retargeting the running one.</summary>
    public void UpdateMoneySlowly()
    {
        _moneyAddPerUpdate = StepTowards(PrefsManager.Coin);
        if (_isUpdatingMoney || !GameObject.ActiveInHierarchy) return;
        _isUpdatingMoney = true;
        CountStep();
    }

    /// <summary>Showers coin icons from a HUD point (a world position on the screen canvas) into the counter.</summary>
    public void ClaimMoneyFromUI(int moneyAmmount, Vector3 pos2D)
    {
        for (int i = 0; i < moneyAmmount; i++)
        {
            var coin = TakeCoin();
            if (coin is null) return;
            coin.Transform.Position = pos2D;
            Scatter(coin);
        }
    }

    /// <summary>Showers coin icons from where a world position appears on the screen into the counter.</summary>
    public void ClaimMoneyFromField(int moneyAmmount, Vector3 worldPosition)
    {
        if (moneyAmmount <= 0) return;
        var screenPoint = RectTransform.WorldToScreenPoint(worldPosition, mainCamera);
        for (int i = 0; i < moneyAmmount; i++)
        {
            var coin = TakeCoin();
            if (coin is null) return;
            var rect = RectTransform.Of(coin.GameObject);
            rect.AnchoredPosition = rect.ScreenPointToAnchoredPosition(screenPoint);
            Scatter(coin);
        }
    }

    /// <summary>One coin icon from a world position's screen point straight into the counter.</summary>
    public void UpdateMoneyFromField(Vector3 worldPosition)
    {
        var coin = TakeCoin();
        if (coin is null) return;
        var rect = RectTransform.Of(coin.GameObject);
        rect.AnchoredPosition = rect.ScreenPointToAnchoredPosition(RectTransform.WorldToScreenPoint(worldPosition, mainCamera));
        FlyToCounter(coin);
    }

    /// <summary>The signed count step towards <paramref name="coins"/>: about the whole difference over the count time, at least one coin.</summary>
    public int StepTowards(int coins)
    {
        int difference = coins - _currentMoneyDisplay;
        if (difference == 0) return 0;
        float ratio = targetUpdateSecond > 0f ? timeUpdateSecond / targetUpdateSecond : 1f;
        int step = (int)Math.Clamp(MathF.Ceiling(ratio * difference), int.MinValue / 2, int.MaxValue / 2);
        // A small fall rounds up to 0, which would never reach the balance: every step moves at least one coin.
        return difference > 0 ? Math.Max(step, 1) : Math.Min(step, -1);
    }

    protected override void OnDisable()
    {
        // Routines die with the object; the count starts afresh with the next update.
        StopCount();
    }

    protected override void Update()
    {
        if (!_isUpdatingMoney || _stepFrame == Time.FrameCount) return;
        if (Host.Clock.Time >= _nextStepTime - 1e-6) CountStep();
    }

    private void CountStep()
    {
        int coins = PrefsManager.Coin;
        if (_currentMoneyDisplay == coins)
        {
            _isUpdatingMoney = false;
            return;
        }
        int step = _moneyAddPerUpdate;
        bool rising = _currentMoneyDisplay < coins;
        if (step == 0 || (step > 0) != rising) step = _moneyAddPerUpdate = StepTowards(coins);
        long next = (long)_currentMoneyDisplay + step;
        next = rising ? Math.Clamp(next, 0, coins) : Math.Max(next, coins);
        SetDisplay((int)next);
        _waitForeUpdateMoney ??= new WaitForSeconds(timeUpdateSecond);
        _nextStepTime = Host.Clock.Time + _waitForeUpdateMoney.Seconds;
        _stepFrame = Time.FrameCount;
    }

    private void StopCount()
    {
        _isUpdatingMoney = false;
    }

    private PoolItem? TakeCoin()
    {
        if (uiEffectPool is null) return null;
        var coin = uiEffectPool.GetItemFromPool(UIEffectType.Money);
        if (coin is null || coin.GetItemFromPool(fakeMoneyHolder) == 0) return null;
        // A recycled icon may still be in flight for an earlier shower.
        coin.Transform.KillTweens();
        if (_flights.TryGetValue(coin, out var flight)) flight.Stop();
        Tweens.Kill(RectTransform.Of(coin.GameObject));
        coin.Transform.LocalScale = Vector3.One;
        return coin;
    }

    private void Scatter(PoolItem coin)
    {
        var rect = RectTransform.Of(coin.GameObject);
        var centre = testMoneyPosition?.AnchoredPosition ?? Vector2.Zero;
        var end = centre + new Vector2(GameRandom.Range(-SCATTER_X, SCATTER_X), GameRandom.Range(-SCATTER_Y, SCATTER_Y));
        float power = GameRandom.Range(jumpPowerInterval.X, jumpPowerInterval.Y);
        int handout = coin.Handout;
        rect.TweenJumpAnchorPos(end, power, SCATTER_JUMPS, timeJump).OnComplete(() => FlyToCounter(coin, handout));
    }

    private void FlyToCounter(PoolItem coin) => FlyToCounter(coin, coin.Handout);

    private void FlyToCounter(PoolItem coin, int handout)
    {
        if (!coin.IsHandout(handout)) return;
        var target = targetMoneyTrans?.Position ?? coin.Transform.Position;
        if (!_flights.TryGetValue(coin, out var flight)) _flights.Add(coin, flight = new CoinFlight(this, coin));
        flight.Fly(new Vector3(target.X, target.Y, coin.Transform.Position.Z), timeMove, handout);
    }

    protected override void OnDestroy()
    {
        foreach (var flight in _flights.Values) flight.Kill();
        _flights.Clear();
    }

    private void SetDisplay(int value)
    {
        _currentMoneyDisplay = value;
        if (coinText is not null) coinText.Text = NumberTexts.Text(value);
    }
}
