/*
 * Boots the game or a battle on a 540 by 960 screen, projects a pet's active meshes through the
 * main camera and compares the resulting box with the screen's edges and the UI panel below. The
 * two home-screen tests start from Boot, which leaves a pet chosen and levelled, and then drive
 * the UI through the script; the battle test sets its levels in BattleRig's setup callback
 * instead. ScreenBox does the measuring for all three, in pixels. Panel tops go through
 * TransformPoint and are compared with that box directly, so the UI's world units have to equal
 * screen pixels.
 */
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Content;
using PetCart.Game.Data;
using PetCart.Game.Runner;
using PetCart.Game.Tests.Battle;
using PetCart.Game.UI;

namespace PetCart.Game.Tests.Pets;

/// <summary>
/// A pet stays in frame at every size it grows to: measured by the box its shapes make on screen, at the
/// lowest and the highest evolution level.
/// </summary>
public sealed class PetFrameTests
{
    /// <summary>
    /// Both the app's screen size and the pixel limits in the assertions derive from these two
    /// constants, so they have to be changed here and not in one test.
    /// </summary>
    private const int WIDTH = 540;
    private const int HEIGHT = 960;

    /// <summary>Each follow pet (0 to 2) at its lowest and highest level.</summary>
    public static TheoryData<int, int> FollowPetLevels() => new() { { 0, 0 }, { 0, PetContent.EVOLUTION_STEPS }, { 1, PetContent.EVOLUTION_STEPS }, { 2, PetContent.EVOLUTION_STEPS } };

    [Theory]
    [MemberData(nameof(FollowPetLevels))]
    public void The_riding_pet_leaves_the_road_ahead_and_the_hud_clear(int petIndex, int level)
    {
        using var game = Boot(petIndex, level);
        game.Script.Tap("tap to start", new Vector2(WIDTH * 0.5f, HEIGHT * 0.5f));
        // The box depends on where the camera stands, so measuring before the chase camera comes
        // to rest would test a passing view.
        game.Script.Seconds("the cart runs and the chase camera settles", 3f);

        var player = EngineObject.FindFirstObjectOfType<PlayerController>()!;
        var riding = player.playerPetFollowController!;
        var box = ScreenBox(Camera.Main!, riding.Transform);
        // The upper part of the view is the road ahead, with the level markers over it.
        Assert.True(box.Height <= 0.15f * HEIGHT, $"the pet is {box.Height:0} px tall of {HEIGHT}: {box}");
        // On a 960 px screen the limits are 144 px of height and 576 px for the top edge. Both are
        // needed, since a small pet could still ride too high in the view.
        Assert.True(box.YMax <= 0.6f * HEIGHT, $"the pet reaches {box.YMax:0} px up the screen, into the road ahead: {box}");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(PetContent.EVOLUTION_STEPS)]
    public void The_pet_pickers_close_up_shows_the_whole_pet_above_the_panel(int level)
    {
        using var game = Boot(0, level);
        var hud = EngineObject.FindFirstObjectOfType<MainHUDController>()!;
        game.Script.Tap("tap the pet button", Centre(hud.petSelectButton!));
        // Both sides of the comparison move during this time: the panel slides up and the camera
        // closes in.
        game.Script.Seconds("the picker slides in and the close-up settles", 2f);

        var riding = EngineObject.FindFirstObjectOfType<PlayerController>()!.playerPetFollowController!;
        var box = ScreenBox(Camera.Main!, riding.Transform);
        var panel = hud.petSelectPanel!.panel!;
        var panelRect = RectTransform.Of(panel.GameObject).Rect;
        // The panel's top edge is taken in its own space and carried to the screen by its
        // transform, so the slide is included. Only Y is kept.
        float panelTop = panel.Transform.TransformPoint(new Vector3(panelRect.X, panelRect.YMax, 0f)).Y;
        Assert.True(box.X >= 0f && box.XMax <= WIDTH && box.YMax <= HEIGHT, $"the pet is cut by the screen's edge: {box}");
        // This also covers the bottom edge of the screen, which the assertion above leaves out.
        Assert.True(box.Y >= panelTop, $"the pet goes down to {box.Y:0} px, under the picker's top at {panelTop:0} px: {box}");
        // A close-up: the pet fills a good part of the view above the panel.
        Assert.True(box.Height >= 0.2f * (HEIGHT - panelTop), $"the pet is only {box.Height:0} px tall: {box}");
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(PetContent.EVOLUTION_STEPS, PetContent.EVOLUTION_STEPS)]
    public void The_battle_camera_frames_both_pets_whole_above_the_attack_panel(int playerLevel, int enemyLevel)
    {
        using var rig = new BattleRig(pets =>
        {
            // Pet 0 is the one left unlocked, so Pick(0) below has a single owned pet to choose.
            foreach (var p in pets.Skip(1)) p.IsPetUnlock = false;
            pets[0].CurrentLevelPet = playerLevel;
            pets[1].CurrentLevelPet = enemyLevel;
        });
        // The size is set before Begin, so the battle is opened and framed at this shape of
        // screen.
        rig.Host.App.ScreenWidth = WIDTH;
        rig.Host.App.ScreenHeight = HEIGHT;
        rig.Begin(wild: BattleRig.Pet(1));
        rig.Fight();
        rig.Pick(0);
        rig.StepSeconds(0.5f);

        var camera = Camera.Main!;
        var panel = rig.Screen.attackPanel!;
        var panelRect = RectTransform.Of(panel.GameObject).Rect;
        float panelTop = panel.Transform.TransformPoint(new Vector3(panelRect.X, panelRect.YMax, 0f)).Y;
        foreach (var pet in new[] { rig.Gameplay.currentZorletPlayer!, rig.Gameplay.currentZorletEnemy! })
        {
            var box = ScreenBox(camera, pet.Transform);
            string name = pet.GameObject.Name;
            Assert.True(box.X >= 0f && box.XMax <= WIDTH && box.YMax <= HEIGHT, $"{name} is cut by the screen's edge: {box}");
            Assert.True(box.Y >= panelTop, $"{name} goes down to {box.Y:0} px, under the panel's top at {panelTop:0} px: {box}");
        }
    }

    /// <summary>The game's home screen with follow pet <paramref name="petIndex"/> chosen, owned and at <paramref name="level"/>.</summary>
    private static GameHost Boot(int petIndex, int level)
    {
        var game = new GameHost();
        game.Host.App.ScreenWidth = WIDTH;
        game.Host.App.ScreenHeight = HEIGHT;
        PrefsManager.CurrentPetFollow = petIndex;
        SceneManager.LoadScene(Constants.MAIN_GAME_SCENE_NAME);
        // The pet's data is written before the two frames that bring the scene up, so the pet is
        // owned and at its level when they run.
        var pet = GameConfigsSO.Instance.petDatas[petIndex];
        pet.IsPetUnlock = true;
        pet.CurrentLevelPet = level;
        game.Script.Step("the gameplay scene loads", 2);
        return game;
    }

    private static Vector2 Centre(Component element)
    {
        var rect = RectTransform.Of(element.GameObject).Rect;
        var p = element.Transform.TransformPoint(new Vector3(rect.Center, 0f));
        return new Vector2(p.X, p.Y);
    }

    /// <summary>The box on screen round every shape drawn under <paramref name="root"/> (y up from the bottom).</summary>
    internal static Rect ScreenBox(Camera camera, Transform root)
    {
        // Starting from inverted extremes lets the first corner replace all four values.
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var renderer in root.GetComponentsInChildren<MeshRenderer>().Where(r => r.IsActiveAndEnabled))
        {
            var b = renderer.Bounds;
            for (int i = 0; i < 8; i++)
            {
                // The three bits of i pick the low or high end of each axis: i = 5 is binary 101,
                // giving Max.X, Min.Y, Max.Z. All eight corners are needed because any of them can
                // be outermost on screen.
                var corner = new Vector3((i & 1) == 0 ? b.Min.X : b.Max.X, (i & 2) == 0 ? b.Min.Y : b.Max.Y, (i & 4) == 0 ? b.Min.Z : b.Max.Z);
                var p = camera.WorldToScreenPoint(corner);
                x0 = MathF.Min(x0, p.X);
                y0 = MathF.Min(y0, p.Y);
                x1 = MathF.Max(x1, p.X);
                y1 = MathF.Max(y1, p.Y);
            }
        }
        // With no active renderer x0 is still MaxValue and x1 MinValue, so a missing pet fails
        // here instead of giving a meaningless box.
        Assert.True(x0 < x1, $"nothing is drawn under {root.GameObject.Name}");
        return new Rect(x0, y0, x1 - x0, y1 - y0);
    }
}
