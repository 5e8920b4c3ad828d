using System.Collections;
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.UI;
using ProgressBar = PetCart.Game.UI.ProgressBar;

namespace PetCart.Game.App;

/// <summary>
/// The loading cover of a level rebuild: nothing is loaded, the bar fills in steps of
/// <see cref="loadUpdateSecond"/> (about one second whatever the step), then the cover fades out over a
/// second and hides itself. A step of 0 or less falls back to <see cref="DEFAULT_STEP"/>.
/// </summary>
public sealed class FakeSceneLoader : Component
{
    public const float DEFAULT_STEP = 0.25f;
    public const float FADE_TIME = 1f;

    public ProgressBar? progressBar;
    public float loadUpdateSecond = DEFAULT_STEP;
    /// <summary>Kept for the scene's set-up; the cover does not read it.</summary>
    public float loadTargetSecond = 1f;
    public CanvasGroup? canvasGroup;

    private float _currentUpdateValue;
    private Routine? _routine;

    /// <summary>The bar value of the running fake load.</summary>
    public float CurrentUpdateValue => _currentUpdateValue;

    /// <summary>The step in use: <see cref="loadUpdateSecond"/>, or the default when it is not a positive number.</summary>
    public float Step => loadUpdateSecond > 0f && float.IsFinite(loadUpdateSecond) ? loadUpdateSecond : DEFAULT_STEP;

    /// <summary>Shows the cover at full opacity with an empty bar and runs the fill and the fade.</summary>
    public void FakeLoad()
    {
        GameObject.SetActive(true);
        if (_routine is not null) StopRoutine(_routine);
        if (canvasGroup is not null)
        {
            Tweens.Kill(canvasGroup);
            canvasGroup.Alpha = 1f;
        }
        _currentUpdateValue = 0f;
        SetFill(0f);
        _routine = StartRoutine(IEFakeLoad());
    }

    private IEnumerator IEFakeLoad()
    {
        float step = Step;
        if (step != loadUpdateSecond) Log.Warning($"Loading cover step {loadUpdateSecond} is not a positive number; using {DEFAULT_STEP}.");
        var wait = new WaitForSeconds(step);
        int steps = 0;
        while (_currentUpdateValue < 1f)
        {
            // Counted in whole steps so that rounding never adds one (ten steps of 0.1 end on 1).
            _currentUpdateValue = ++steps * step;
            if (MathF.Abs(_currentUpdateValue - 1f) < 1e-4f) _currentUpdateValue = 1f;
            SetFill(Mathf.Clamp01(_currentUpdateValue));
            yield return wait;
        }
        _routine = null;
        if (canvasGroup is null)
        {
            GameObject.SetActive(false);
            yield break;
        }
        canvasGroup.TweenFade(0f, FADE_TIME).OnComplete(() => GameObject.SetActive(false));
    }

    private void SetFill(float value)
    {
        if (progressBar is not null) progressBar.Fill = value;
    }
}
