/*
 * Plays through the home screen's pet picker, skin picker and island view with taps, queued input
 * and direct handler calls, then checks the stored choice, the slot badges, the cameras and the
 * outcome of ads. The tests share one lazily built PickerStage per instance, and Hud reads through
 * it, so touching either one brings the whole stage up. Config unlocks have to be in place before
 * a picker opens, unless the test raises a refresh itself. GameplayController's change events are
 * static, so a handler added by a test is removed at its end and does not reach into the next
 * test.
 */
using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.Island;
using PetCart.Game.Runner;
using PetCart.Game.UI;

namespace PetCart.Game.Tests.Home;

public sealed class PickerTests : IDisposable
{
    /// <summary>
    /// Stays null until Stage is read or a test assigns it. Dispose goes through this field and not
    /// the property, so a test that never needed a stage does not build one just to throw it away.
    /// </summary>
    private PickerStage? _stage;

    private PickerStage Stage => _stage ??= new PickerStage();

    private MainHUDController Hud => Stage.Screen.Hud;

    public void Dispose() => _stage?.Dispose();

    /// <summary>
    /// Turns a slot into a short string of its visible badges, in the fixed order icon, locked,
    /// selected, soon, ads. A missing badge counts as hidden, and a slot that is not a
    /// SkinSelection has no ads badge at all. A skin slot with its icon and ad mark showing gives
    /// "icon ads". Visibility is taken from the hierarchy, so a slot under a hidden parent gives an
    /// empty string.
    /// </summary>
    private static string Badges(PickerSelection slot) => string.Join(" ", new (string Name, GameObject? Badge)[]
    {
        ("icon", slot.icon?.GameObject), ("locked", slot.locked), ("selected", slot.selected), ("soon", slot.comingSoon),
        ("ads", (slot as SkinSelection)?.ads),
    }.Where(b => b.Badge is not null && b.Badge.ActiveInHierarchy).Select(b => b.Name));

    /// <summary>
    /// Goes through the real button, then gives the opening one second. The check on IsListening
    /// makes a picker that failed to open stop the test here and not at some later tap.
    /// </summary>
    private void OpenPetPicker()
    {
        Stage.Screen.TapOn("tap the pet button", Hud.petSelectButton!);
        Stage.Seconds(1f);
        Assert.True(Hud.petSelectPanel!.IsListening);
    }

    private void OpenSkinPicker()
    {
        Stage.Screen.TapOn("tap the skin button", Hud.skinSelectButton!);
        Stage.Seconds(1f);
        Assert.True(Hud.skinSelectPanel!.IsListening);
    }

    [Fact]
    public void The_pet_picker_shows_each_follow_pet_and_a_tap_on_an_owned_one_picks_it_at_once()
    {
        // Reading Hud builds the stage, so the unlock below is written once the stage exists and
        // still before the picker opens.
        _ = Hud;
        GameConfigsSO.Instance.petDatas[2].IsPetUnlock = true;
        int changes = 0;
        Action counted = () => changes++;
        GameplayController.PetFollowChangedAction += counted;
        OpenPetPicker();
        var slots = Hud.petSelectPanel!.selections;

        // Pet 0 rides, pet 1 is still locked, pet 2 is owned; slot 4 holds a nest pet, which is not picked here.
        Assert.Equal(new[] { "icon selected", "locked", "icon", "soon" }, slots.Select(Badges));

        // Neither tap may pick anything: slot 1 is locked and slot 0 is already the current pet.
        // The count of 0 also shows that choosing the current pet again raises no change event.
        Stage.Screen.TapOn("tap the locked pet", slots[1]);
        Stage.Screen.TapOn("tap the pet that rides", slots[0]);
        Assert.Equal(0, changes);
        Assert.Equal(0, PrefsManager.CurrentPetFollow);

        // The old rider is kept so the later check can tell a new riding object from an old one
        // whose key merely changed.
        var nest = Stage.Screen.Find<PetFollowNestController>();
        var riderBefore = nest.CurrentRidingPet;
        Stage.Screen.TapOn("tap the owned pet", slots[2]);
        Assert.Equal(2, PrefsManager.CurrentPetFollow);
        Assert.Equal(2, nest.CurrentPetFollowKey);
        Assert.NotNull(nest.CurrentRidingPet);
        Assert.NotSame(riderBefore, nest.CurrentRidingPet);
        Assert.True(nest.CurrentRidingPet!.GameObject.ActiveInHierarchy, "the new pet does not ride the cart");
        // The fallback of -1 keeps a setting that was never written from passing as pet 2.
        Assert.Equal(2, StoredSettings.GetInt(PrefsManager.CURRENT_PET_FOLLOW, -1));
        Assert.Equal(1, changes);
        Assert.Equal(new[] { "icon", "locked", "icon selected", "soon" }, slots.Select(Badges));

        // Closed, the picker's nest no longer hears picks.
        Hud.OnPetPickerBack();
        Stage.Seconds(1f);
        // The choice is moved back to 0 and the event raised by hand. The nest still holding key 2
        // proves that it ignored the event, since there was a different pet to change to.
        PrefsManager.CurrentPetFollow = 0;
        GameplayController.RaisePetFollowChanged();
        Assert.Equal(2, nest.CurrentPetFollowKey);
        GameplayController.PetFollowChangedAction -= counted;
    }

    [Fact]
    public void A_skin_change_is_paid_by_one_watched_ad_and_a_closed_ad_or_a_closed_picker_pays_nothing()
    {
        // Assigned before anything reads Stage, because the constructor has to receive the
        // callback that unlocks skin 1. The lazy property then returns this stage.
        _stage = new PickerStage(() => GameConfigsSO.Instance.skinDatas[1].skinData.IsUnlocked = true);
        int changes = 0;
        Action counted = () => changes++;
        GameplayController.SkinChangedAction += counted;
        OpenSkinPicker();
        var slots = Hud.skinSelectPanel!.selections;
        Assert.Equal(new[] { "icon selected", "icon ads", "locked ads", "locked ads" }, slots.Select(Badges));

        Stage.Screen.TapOn("tap the locked skin", slots[2]);
        Assert.False(Stage.HeldAd.Showing);

        Stage.Screen.TapOn("tap the owned skin", slots[1]);
        Stage.Step();
        Assert.True(Stage.HeldAd.Showing);
        // An ad closed early leaves skin 0 in place and also clears the slot's waiting flag,
        // without which the slot could not be tried again below.
        Stage.EndAd(PetCart.Engine.AdOutcome.ClosedEarly);
        Assert.Equal(0, PrefsManager.CurrentSkin);
        Assert.False(slots[1].IsWaitingForAd);

        Stage.Until("the next ad is ready", () => !slots[1].IsWaitingForAd, 10);
        Stage.Seconds(0.5f);
        // The slot is pressed twice with a frame between, while one ad is pending. A single
        // watched ad then gives one change event, so the second press adds no second reward.
        slots[1].OnClickSelect();
        Stage.Step();
        slots[1].OnClickSelect();
        Assert.True(slots[1].IsWaitingForAd);
        Stage.EndAd(PetCart.Engine.AdOutcome.Watched);
        Assert.Equal(1, PrefsManager.CurrentSkin);
        Assert.Equal(1, changes);
        Assert.Contains(((AnalyticsLog)Stage.Host.Services.Get<IAnalyticsService>()!).Events, e => e.Name == "select_character_ads");
        Assert.Equal(new[] { "icon ads", "icon selected", "locked ads", "locked ads" }, slots.Select(Badges));

        // A reward that comes once the picker has closed pays nothing.
        Stage.Seconds(0.5f);
        slots[0].OnClickSelect();
        Stage.Step();
        Assert.True(Stage.HeldAd.Showing);
        // The picker closes while the ad is still showing, so the watched result arrives with
        // nobody to take it. Skin 1 and the count of 1 are left from the purchase before.
        Hud.OnSkinPickerBack();
        Stage.EndAd(PetCart.Engine.AdOutcome.Watched);
        Assert.Equal(1, PrefsManager.CurrentSkin);
        Assert.Equal(1, changes);
        GameplayController.SkinChangedAction -= counted;
    }

    [Fact]
    public void A_picker_listens_for_refreshes_only_while_open_however_fast_it_is_opened_and_closed()
    {
        var panel = Hud.petSelectPanel!;
        // Open and close follow two frames apart, far less than the second the open helper waits,
        // so transitions overlap. After they settle the panel must be both deaf and hidden.
        for (int i = 0; i < 3; i++)
        {
            Hud.OnPetButtonClick();
            Stage.Step(2);
            Hud.OnPetPickerBack();
            Stage.Step(2);
        }
        Stage.Seconds(1f);
        Assert.False(panel.IsListening);
        Assert.False(panel.GameObject.ActiveInHierarchy);

        OpenPetPicker();
        var slot = panel.selections[2];
        Assert.Equal("locked", Badges(slot));
        GameConfigsSO.Instance.petDatas[2].IsPetUnlock = true;
        // Setting the flag does not redraw the slot by itself; the refresh does. No frame is
        // stepped before the badge is read, so the panel has to answer within the call.
        PetSelectPanel.RaiseRefresh();
        Assert.Equal("icon", Badges(slot));
    }

    [Fact]
    public void A_picker_shows_its_close_up_and_a_drag_turns_it_within_its_limits()
    {
        OpenSkinPicker();
        var flow = Hud.gameplayController!;
        Assert.True(flow.cameraCharacterInspect!.GameObject.ActiveInHierarchy);
        Assert.False(flow.cameraBegin!.GameObject.ActiveInHierarchy);
        var drag = Hud.characterInspectDrag!;
        Assert.True(drag.Enabled);

        var host = Stage.Host;
        var start = new Vector2(PetCart.Engine.Screen.Width * 0.5f, PetCart.Engine.Screen.Height * 0.75f);
        host.Input.QueuePointerDown(start);
        Stage.Step();
        // Thirty moves of 40 pixels, one per frame, add up to the 1200 pixels at which the finger
        // is later lifted.
        for (int i = 1; i <= 30; i++)
        {
            host.Input.QueuePointerMove(start + new Vector2(i * 40f, 0f));
            Stage.Step();
        }
        // The sign is dropped, so the check does not depend on which way the drag turns the view.
        // The lower bound of 5 degrees proves that it turned, the upper one that the limit held.
        float yaw = CameraRotateDrag.NormalizeAngle(drag.cameraHolder!.LocalEulerAngles.Y);
        Assert.InRange(MathF.Abs(yaw), 5f, CameraRotateDrag.HORIZONTAL_LIMIT);
        host.Input.QueuePointerUp(start + new Vector2(1200f, 0f));
        Stage.Seconds(0.5f);
        // Sampled half a second after the finger lifts, which leaves time for any glide to run
        // out. The second half second must then add no turn.
        var rested = drag.cameraHolder.LocalRotation;
        Stage.Seconds(0.5f);
        Assert.True(Mathf.Angle(rested, drag.cameraHolder.LocalRotation) < 0.01f, "The close-up keeps turning after the finger lifted.");

        Hud.OnSkinPickerBack();
        Stage.Step();
        Assert.False(drag.Enabled);
        Assert.True(flow.cameraBegin.GameObject.ActiveInHierarchy);
        Assert.True(Mathf.Angle(Quaternion.Identity, drag.cameraHolder.LocalRotation) < 0.01f, "The close-up did not snap back.");
    }

    [Fact]
    public void The_island_view_pans_and_zooms_over_the_island_without_starting_the_run()
    {
        var view = Hud.landWatchView!;
        Stage.Screen.TapOn("tap the island button", Hud.watchLandButton!);
        Stage.Step();
        Assert.True(view.IsWatching);
        Assert.True(view.watchCamera!.IsLive);
        var input = Stage.Screen.Find<IngameHUDController>().playerInput!;
        var touch = view.touchCamera!;

        var start = new Vector2(PetCart.Engine.Screen.Width * 0.5f, PetCart.Engine.Screen.Height * 0.6f);
        var holder = view.holder!;
        var before = holder.Position;
        Stage.Host.Input.QueuePointerDown(start);
        Stage.Step();
        // Moves 12 pixels a frame for 200 frames, 2400 in total, which is enough to run into the
        // edge. A drag to the right lowers the holder's X, so it ends on minBound.X and not on the
        // upper bound.
        for (int i = 1; i <= 200; i++)
        {
            Stage.Host.Input.QueuePointerMove(start + new Vector2(i * 12f, 0f));
            Stage.Step();
        }
        Stage.Host.Input.QueuePointerUp(start + new Vector2(2400f, 0f));
        Stage.Step();
        Assert.True(holder.Position.X < before.X - 1f, "a drag to the right did not move the view");
        Assert.Equal(touch.minBound.X, holder.Position.X, 2);
        Assert.False(input.GameObject.ActiveInHierarchy);

        // Twenty scroll steps in one direction drive the zoom to its end, so the field of view
        // must stop at zoomInterval.X.
        for (int i = 0; i < 20; i++)
        {
            Stage.Host.Input.QueueScroll(1f);
            Stage.Step();
        }
        Assert.Equal(touch.zoomInterval.X, view.watchCamera.FieldOfView, 2);

        Hud.OnWatchLandBack();
        Stage.Step(2);
        Assert.False(view.watchCamera.IsLive);
        Assert.True(Hud.gameplayController!.cameraBegin!.IsLive);
        // The touch field was inactive while watching. Back home it must again be waiting for its
        // first tap, which shows that none of the drags above started the run.
        Assert.True(input.IsWaitingForStartTap);
        Assert.True(Stage.Screen.Hud.petSelectButton!.GameObject.ActiveInHierarchy);
    }
}
