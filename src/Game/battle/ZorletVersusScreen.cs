/*
 * Fills the versus screen from the battle held by the scene manager, brings in two banners and
 * waits for one answer. Enabling it picks the trainer or the pet layout, then starts the banner
 * routine, which runs on unscaled time. The two buttons share _answered, so the first accepted
 * press decides: fighting shows the in-game screen, restores the time scale and starts the
 * gameplay, while declining leaves with BATTLE_NONE.
 */
using System.Collections;
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.App;
using PetCart.Game.UI;

namespace Zorlet.Fight;

/// <summary>Introduces the opponent while time stands still: fight to start, no thanks to leave without a result.</summary>
public class ZorletVersusScreen : Component
{
    public const float BANNER_LOW_Y = -23.109f;

    public Label? enemyName;
    public RectTransform? tier_1;
    public RectTransform? tier_2;
    public GameObject? trainerObj;
    public GameObject? petObj;
    public List<Image> enemyIcons = new();
    public List<Image> petIcons = new();
    public List<Image> playerIcons = new();

    private bool _answered;

    protected override void OnEnable()
    {
        _answered = false;
        var manager = SingletonSceneManager.Instance;
        var nest = manager?.currentNestSO;
        // A nest takes precedence over currentPetSO. Without a nest, or without a manager, the pet
        // layout is used, and a missing pet gives an empty name and a null picture.
        if (nest is not null)
        {
            trainerObj?.SetActive(true);
            petObj?.SetActive(false);
            var trainer = nest.trainerSO;
            if (enemyName is not null) enemyName.Text = trainer?.trainerName ?? "";
            foreach (var icon in enemyIcons) TextureSprites.Show(icon, trainer?.icon);
        }
        else
        {
            trainerObj?.SetActive(false);
            petObj?.SetActive(true);
            var pet = manager?.currentPetSO;
            if (enemyName is not null) enemyName.Text = pet?.petName ?? "";
            var sprites = pet?.petData.petSprites;
            var picture = sprites is { Length: > 0 } ? sprites[0] : null;
            foreach (var icon in petIcons) TextureSprites.Show(icon, picture);
        }
        StartRoutine(IEBanners());
    }

    protected override void OnDisable()
    {
        // The swaying tweens loop without end (-1), so they would not finish by themselves.
        if (tier_1 is not null) Tweens.Kill(tier_1);
        if (tier_2 is not null) Tweens.Kill(tier_2);
    }

    public void OnClick_Fight()
    {
        if (_answered || IsLeaving) return;
        _answered = true;
        ZorletCanvas.Instance?.ShowIngameScreen();
        Time.TimeScale = 1f;
        ZorletGameplay.Instance?.OnFightStarted();
    }

    public void OnClick_NoThanks()
    {
        if (_answered || IsLeaving) return;
        _answered = true;
        FightExit.Leave(SingletonSceneManager.BATTLE_NONE);
    }

    private static bool IsLeaving => SingletonSceneManager.Instance?.IsBusy ?? false;

    private IEnumerator IEBanners()
    {
        yield return new WaitForSecondsRealtime(0.15f);
        tier_1?.TweenAnchorPosY(BANNER_LOW_Y, 0.3f).SetEase(Ease.InQuart).SetUnscaled();
        yield return new WaitForSecondsRealtime(0.1f);
        tier_2?.TweenAnchorPosY(0f, 0.2f).SetEase(Ease.InQuart).SetUnscaled();
        // tier_1 moves from 0.15 s to 0.45 s and tier_2 from 0.25 s to 0.45 s, so this wait ends
        // near 0.55 s, once both have landed. The sways then run in opposite directions.
        yield return new WaitForSecondsRealtime(0.3f);
        tier_1?.TweenAnchorPosY(0f, 2f).SetLoops(-1, LoopType.Yoyo).SetUnscaled();
        tier_2?.TweenAnchorPosY(BANNER_LOW_Y, 2f).SetLoops(-1, LoopType.Yoyo).SetUnscaled();
    }
}
