using System.Collections;
using PetCart.Engine;
using PetCart.Engine.UI;

namespace Zorlet.Fight;

/// <summary>
/// The timing bar: a pointer sweeps back and forth over five zones (x1, x1.5, x2, x1.5, x1) driven by the
/// bar's animation, whose events light the zone it enters. The zone under the pointer is read from the
/// animation's time itself, so the bonus of a tap is the zone the player sees, whatever events fired.
/// </summary>
public class ZorletTickFrame : Component
{
    public const string SWEEP_STATE = "Sweep";
    public const float PAUSE_HIDE_DELAY = 1f;
    public const float ZONE_SCALE_TIME = 0.15f;
    /// <summary>Where each zone ends along the bar (0 left, 1 right): wide ends, a narrow centre.</summary>
    public static readonly float[] ZONE_ENDS = { 0.27f, 0.42f, 0.58f, 0.73f, 1f };

    // Kept: the bar's pause after each tap makes no garbage for its wait.
    private static readonly WaitForSeconds _pauseHideWait = new(PAUSE_HIDE_DELAY);

    private readonly Dictionary<Transform, Vector3Tweener> _scaling = new();

    public AnimationStateMachine? animator;
    public GameObject? btns;
    public List<Image> elements = new();
    public Image? curElement;

    /// <summary>The zone under the pointer now.</summary>
    public int ZoneUnderPointer => SweepTrack.ZoneAt(ZONE_ENDS, SweepTrack.PointerAt(animator?.NormalizedTime ?? 0f));

    /// <summary>The bar's animation event: lights zone <paramref name="idx"/> and sets the bonus by it.</summary>
    public void OnTick_Event(int idx)
    {
        var gameplay = ZorletGameplay.Instance;
        if (gameplay is not null) gameplay.damageBonus = FightRules.ZoneBonus(idx);
        if (idx < 0 || idx >= elements.Count)
        {
            Log.Warning($"ZorletTickFrame: zone {idx} is not on the bar ({elements.Count} zones).");
            return;
        }
        var next = elements[idx];
        if (curElement is not null && !ReferenceEquals(curElement, next))
        {
            curElement.Color = Dim(curElement.Color);
            ScaleTo(curElement.Transform, 1f, ZONE_SCALE_TIME, Tweens.DefaultEase);
        }
        curElement = next;
        next.Color = Lit(next.Color);
        ScaleTo(next.Transform, 1.2f, ZONE_SCALE_TIME, Tweens.DefaultEase);
    }

    // Each zone keeps its scale tween and replays it as the pointer passes or the tap pops it, so the
    // sweep makes no garbage.
    private void ScaleTo(Transform element, float scale, float seconds, Ease ease)
    {
        if (_scaling.TryGetValue(element, out var kept) && kept.IsActive)
        {
            kept.SetEase(ease).Replay(new Vector3(scale), seconds);
            return;
        }
        _scaling[element] = element.TweenScale(scale, seconds).SetEase(ease).SetAutoKill(false);
    }

    /// <summary>Makes each zone's kept scale tween ahead (held until the pointer passes), so the first sweep builds none.</summary>
    public void Prepare()
    {
        foreach (var element in elements)
        {
            if (element is null || _scaling.ContainsKey(element.Transform)) continue;
            var kept = element.Transform.TweenScale(1f, ZONE_SCALE_TIME).SetAutoKill(false);
            kept.Pause();
            _scaling[element.Transform] = kept;
        }
    }

    private void StopScaling(Transform element)
    {
        if (_scaling.TryGetValue(element, out var kept)) kept.Pause();
    }

    public void OnPlayAndShow()
    {
        if (curElement is not null)
        {
            StopScaling(curElement.Transform);
            curElement.Color = Dim(curElement.Color);
            curElement.Transform.LocalScale = Vector3.One;
            curElement = null;
        }
        if (animator is not null) animator.Speed = 1f;
        btns?.SetActive(true);
    }

    public void OnPauseAndHide()
    {
        if (curElement is not null)
        {
            ScaleTo(curElement.Transform, 1.8f, 0.2f, Ease.OutBounce);
        }
        if (animator is not null) animator.Speed = 0f;
        btns?.SetActive(false);
    }

    /// <summary>A routine to start on the bar: waits 1 s of game time, then hides the bar.</summary>
#pragma warning disable IDE1006 // the bar's routine keeps the name its callers know it by
    public IEnumerator ie_pause()
#pragma warning restore IDE1006
    {
        yield return _pauseHideWait;
        GameObject.SetActive(false);
    }

    private static Color Lit(Color c) => new(c.R, c.G, c.B, 1f);

    private static Color Dim(Color c) => new(c.R, c.G, c.B, 0.55f);
}
