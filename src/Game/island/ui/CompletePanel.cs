using System.Collections;
using System.Globalization;
using PetCart.Engine;
using PetCart.Engine.UI;

namespace PetCart.Game.Island;

/// <summary>
/// The reward panel of a finished island (and of a won arena fight). Each time it is shown its title drops in,
/// its claim group appears <see cref="CLAIM_DELAY"/> seconds later, and the sector under its swinging pointer
/// starts again at the first one; <see cref="CurrentWheelMulValue"/> is the multiplier the owner pays with.
/// A panel with fewer than two sectors is refused when it is set up: it logs an error, its pointer moves
/// nothing and its multiplier reads 1. Once its owner takes a claim (or asks for the multiplied one) it stops
/// the pointer, so the amount on screen is the amount paid; the next showing swings again.
/// </summary>
public class CompletePanel : Component
{
    public const float TITLE_START_Y = 550f;
    public const float TITLE_END_Y = -250f;
    public const float TITLE_DROP_TIME = 0.8f;
    public const float CLAIM_DELAY = 3f;
    public const string CLAIM_FORMAT = "Claim x{0}";
    public const string MONEY_FORMAT = "+{0}";
    public const int COINS_PER_MULTIPLIER = 100;

    public RectTransform? title;
    public RectTransform? claim;
    public Label? textClaim;
    public Label? moneyText;
    public Transform? wheelPointerTransform;
    public WheelInfo[] wheelInfos = Array.Empty<WheelInfo>();
    public UiEvent onWheelChangeValue = new();

    private int _currentWheelIndex;
    private int _wheelRotateDirection = 1;
    private bool _isRefused;
    private bool _isPointerStopped;
    private Tween? _titleTween;
    private string[] _claimTexts = Array.Empty<string>();
    private string[] _moneyTexts = Array.Empty<string>();

    /// <summary>The multiplier of the sector under the pointer (1 on a refused panel).</summary>
    public int CurrentWheelMulValue => _isRefused ? 1 : wheelInfos[_currentWheelIndex].wheelValue;

    public int CurrentWheelIndex => _currentWheelIndex;

    /// <summary>True from <see cref="StopPointer"/> until the panel is shown again.</summary>
    public bool IsPointerStopped => _isPointerStopped;

    /// <summary>Holds the pointer and the current sector where they are until the next showing.</summary>
    public void StopPointer() => _isPointerStopped = true;

    /// <summary>False when the panel was refused for having fewer than two sectors.</summary>
    public bool HasValidWheel => !_isRefused;

    /// <summary>The pointer's angle in degrees (-180..180): atan2 of its world up direction.</summary>
    public float PointerAngle
    {
        get
        {
            if (wheelPointerTransform is null) return 0f;
            var up = wheelPointerTransform.Up;
            return MathF.Atan2(up.Y, up.X) * Mathf.RAD_TO_DEG;
        }
    }

    /// <summary>Looks at the pointer once and moves the current sector by at most one toward it.</summary>
    public void OnUpdateWheel()
    {
        if (_isRefused || _isPointerStopped || !IsActiveAndEnabled) return;
        float angle = PointerAngle;
        if (_wheelRotateDirection > 0)
        {
            if (angle > wheelInfos[_currentWheelIndex].upperAngle) return;
            _currentWheelIndex++;
            if (_currentWheelIndex >= wheelInfos.Length - 1) _wheelRotateDirection = -1;
        }
        else
        {
            if (angle < wheelInfos[_currentWheelIndex].lowerAngle) return;
            _currentWheelIndex--;
            if (_currentWheelIndex <= 0) _wheelRotateDirection = 1;
        }
        UpdateLabels();
    }

    protected override void OnEnable()
    {
        _isRefused = wheelInfos is null || wheelInfos.Length < 2;
        if (_isRefused) Log.Error($"CompletePanel '{GameObject.Name}' needs at least two wheel sectors, has {wheelInfos?.Length ?? 0}; its pointer is switched off.");
        _currentWheelIndex = 0;
        _wheelRotateDirection = 1;
        _isPointerStopped = false;
        CacheLabels();
        StartRoutine(IEShow());
    }

    protected override void OnDisable()
    {
        _titleTween?.Kill();
        _titleTween = null;
    }

    private IEnumerator IEShow()
    {
        if (title is not null)
        {
            title.AnchoredPosition = new Vector2(title.AnchoredPosition.X, TITLE_START_Y);
            _titleTween?.Kill();
            _titleTween = Tweens.To(title, static t => ((RectTransform)t).AnchoredPosition.Y,
                    static (t, y) => { var r = (RectTransform)t; r.AnchoredPosition = new Vector2(r.AnchoredPosition.X, y); }, TITLE_END_Y, TITLE_DROP_TIME)
                .SetEase(Ease.OutBounce);
        }
        claim?.GameObject.SetActive(false);
        yield return new WaitForSeconds(CLAIM_DELAY);
        claim?.GameObject.SetActive(true);
    }

    private void UpdateLabels()
    {
        if (textClaim is not null) textClaim.Text = _claimTexts[_currentWheelIndex];
        if (moneyText is not null) moneyText.Text = _moneyTexts[_currentWheelIndex];
        onWheelChangeValue.Invoke();
    }

    // The pointer changes sector several times a second: the texts are made once per showing.
    private void CacheLabels()
    {
        if (_isRefused) return;
        int count = wheelInfos.Length;
        if (_claimTexts.Length != count)
        {
            _claimTexts = new string[count];
            _moneyTexts = new string[count];
        }
        for (int i = 0; i < count; i++)
        {
            int value = wheelInfos[i].wheelValue;
            _claimTexts[i] = string.Format(CultureInfo.InvariantCulture, CLAIM_FORMAT, value);
            _moneyTexts[i] = string.Format(CultureInfo.InvariantCulture, MONEY_FORMAT, value * COINS_PER_MULTIPLIER);
        }
    }
}
