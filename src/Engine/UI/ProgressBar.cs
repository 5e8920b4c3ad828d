namespace PetCart.Engine.UI;

/// <summary>
/// A bar that shows <see cref="Value"/> of <see cref="MaxValue"/> through a filled image. With animation on,
/// a new value is reached by easing over <see cref="AnimationDuration"/> seconds of unscaled time (so bars
/// move while the game is paused); otherwise at once. Values are clamped to 0..MaxValue.
/// </summary>
public sealed class ProgressBar : Component
{
    private float _value;
    private float _maxValue = 1f;
    private float _shown;
    private float _from;
    private float _elapsed;
    private bool _animating;

    /// <summary>The filled image the bar drives (its fill amount is the shown fraction).</summary>
    public Image? FillImage { get; set; }

    /// <summary>Whether <see cref="SetValue(float)"/> animates.</summary>
    public bool Animated { get; set; } = true;

    public float AnimationDuration { get; set; } = 0.5f;

    /// <summary>The target value (clamped to 0..MaxValue).</summary>
    public float Value => _value;

    /// <summary>The largest value; at most this fills the bar (at least a tiny positive number).</summary>
    public float MaxValue
    {
        get => _maxValue;
        set
        {
            _maxValue = float.IsNaN(value) || value <= 0f ? 1e-6f : value;
            _value = Mathf.Clamp(_value, 0f, _maxValue);
            _shown = Mathf.Clamp(_shown, 0f, _maxValue);
            ApplyFill();
        }
    }

    /// <summary>The value shown this frame (between the old and the new value while animating).</summary>
    public float DisplayedValue => _shown;

    /// <summary>The shown fraction, 0..1.</summary>
    public float Fraction => Mathf.Clamp01(_shown / _maxValue);

    public bool IsAnimating => _animating;

    /// <summary>Sets the value, animated when <see cref="Animated"/> is on.</summary>
    public void SetValue(float value) => SetValue(value, Animated);

    /// <summary>Sets the value of a new maximum (for example 3 of 10).</summary>
    public void SetValue(float value, float maxValue)
    {
        MaxValue = maxValue;
        SetValue(value, Animated);
    }

    /// <summary>Sets the value, easing to it over the animation time or at once.</summary>
    public void SetValue(float value, bool animate)
    {
        _value = Mathf.Clamp(float.IsNaN(value) ? 0f : value, 0f, _maxValue);
        if (!animate || AnimationDuration <= 0f)
        {
            _animating = false;
            _shown = _value;
        }
        else
        {
            _animating = true;
            _from = _shown;
            _elapsed = 0f;
        }
        ApplyFill();
    }

    protected internal override void Update()
    {
        if (!_animating) return;
        _elapsed += Time.UnscaledDeltaTime;
        float t = AnimationDuration <= 0f ? 1f : _elapsed / AnimationDuration;
        _shown = Mathf.LerpUnclamped(_from, _value, UiEasing.OutQuad(t));
        if (t >= 1f)
        {
            _shown = _value;
            _animating = false;
        }
        ApplyFill();
    }

    private void ApplyFill()
    {
        if (FillImage is not null) FillImage.FillAmount = Fraction;
    }
}
