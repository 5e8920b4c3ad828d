using System.Collections;
using PetCart.Engine;
using PetCart.Game.App;
using PetCart.Game.Data;

namespace PetCart.Game.UI;

/// <summary>
/// Asks for a star rating: the stars pulse one after another, the player taps a star and then the rate
/// button. Four or five stars (or no tap at all) open the game's store page and mark the rating as done for
/// good; fewer only close the popup. Each opening starts with no star tapped.
/// </summary>
public sealed class RatePopup : BasePopup
{
    public const int NO_STAR = 5;
    public const int LOWEST_GOOD_STAR = 3;
    public const float PULSE_SCALE = 1.4f;
    public const float PULSE_TIME = 0.2f;
    public const float PULSE_GAP = 0.15f;
    public const float TAPPED_SCALE = 1.5f;
    public const float CLOSE_DELAY = 1f;

    /// <summary>The close control, hidden until the star pulse has run.</summary>
    public Transform? closeBtn;
    /// <summary>The stars, left to right.</summary>
    public List<Transform> stars = new();
    /// <summary>The pulse may go on; cleared by a tap on a star.</summary>
    public bool show = true;
    /// <summary>The tapped star's index; <see cref="NO_STAR"/> while none is tapped.</summary>
    public int rateIndex = NO_STAR;

    private Routine? _starRoutine;

    /// <summary>The game's page in the store, built from the application identifier of the build.</summary>
    public static string StoreLink => UrlOpener.StoreLink;

    protected override void OnShow()
    {
        show = true;
        rateIndex = NO_STAR;
        if (_starRoutine is not null) StopRoutine(_starRoutine);
        _starRoutine = StartRoutine(IEStars());
    }

    /// <summary>A tap on the star at <paramref name="index"/>: the pulse stops and the stars up to it stay lit.</summary>
    public void OnClickStar(int index)
    {
        show = false;
        rateIndex = index;
        for (int i = 0; i < stars.Count; i++)
        {
            var star = stars[i];
            star.KillTweens();
            star.LocalScale = Vector3.One;
            star.GameObject.SetActive(i <= index);
        }
        if (index < 0 || index >= stars.Count) return;
        var tapped = stars[index];
        tapped.LocalScale = new Vector3(TAPPED_SCALE);
        tapped.TweenScale(1f, PULSE_TIME);
    }

    /// <summary>The rate button: a good rating (or none) opens the store page and is remembered.</summary>
    public void OnClick_Rate()
    {
        if (rateIndex < LOWEST_GOOD_STAR)
        {
            Close();
            return;
        }
        PrefsManager.HasRateGame = true;
        Close();
        WebLinks.Open(StoreLink);
    }

    public void OnClick_Later() => Close();

    private IEnumerator IEStars()
    {
        closeBtn?.GameObject.SetActive(false);
        foreach (var star in stars)
        {
            star.KillTweens();
            star.LocalScale = Vector3.One;
            star.GameObject.SetActive(true);
        }
        yield return new WaitForSeconds(timeShow);
        var gap = new WaitForSeconds(PULSE_GAP);
        foreach (var star in stars)
        {
            if (!show) yield break;
            Tweens.Sequence()
                .Append(star.TweenScale(PULSE_SCALE, PULSE_TIME))
                .Append(star.TweenScale(1f, PULSE_TIME))
                .SetTarget(star);
            yield return gap;
        }
        yield return new WaitForSeconds(CLOSE_DELAY);
        closeBtn?.GameObject.SetActive(true);
        _starRoutine = null;
    }
}
