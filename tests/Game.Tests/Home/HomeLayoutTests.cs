/*
 * Loads the real gameplay scene at a given screen size, opens the shop with a tap and compares the
 * screen rectangles of neighbouring elements. Elements are found through the HUD's fields or by
 * object name, turned into rectangles by ScreenRect and checked in pairs by AssertApart.
 */
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Content;
using PetCart.Game.Data;
using PetCart.Game.UI;

namespace PetCart.Game.Tests.Home;

/// <summary>The home screen and the shop as the player reads them: no element drawn over another.</summary>
public sealed class HomeLayoutTests
{
    /// <summary>
    /// Both sizes have the same 9:16 shape, so the cases differ in scale and not in proportions.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(405, 720)]
    public void The_arena_button_and_the_shops_coin_counter_leave_their_neighbours_clear(int width, int height)
    {
        using var game = new GameHost();
        // The size is set before the scene loads, so the layout is built for it from the start.
        game.Host.App.ScreenWidth = width;
        game.Host.App.ScreenHeight = height;
        SceneManager.LoadScene(Constants.MAIN_GAME_SCENE_NAME);
        // A hatched pet opens the arena, and its button shows on the home screen.
        GameConfigsSO.Instance.petDatas[0].CurrentLevelPet = 1;
        game.Script.Step("the gameplay scene loads", 2);
        var hud = EngineObject.FindFirstObjectOfType<MainHUDController>()!;
        // Visibility is checked first, because a hidden button would make the overlap checks
        // meaningless.
        Assert.True(hud.arenaButton!.GameObject.ActiveInHierarchy, "no arena button on the home screen");
        var start = EngineObject.FindFirstObjectOfType<PetCart.Game.Runner.IngameHUDController>()!.playerTut!.Transform;
        Assert.True(start.GameObject.ActiveInHierarchy, "no \"Tap to start\" on the home screen");
        AssertApart("the arena button", hud.arenaButton.Transform, "\"Tap to start\"", start);
        AssertApart("the arena button", hud.arenaButton.Transform, "the pet button", hud.petSelectButton!.Transform);
        AssertApart("the arena button", hud.arenaButton.Transform, "the skin button", hud.skinSelectButton!.Transform);

        game.Script.Tap("tap the shop button", Centre(hud.shopButton!.Transform));
        game.Script.Seconds("the shop opens", 1f);
        var shop = hud.shopScreen!.Transform;
        var coins = Named(shop, "Coins");
        AssertApart("the coin counter", coins, "the title", Named(shop, "Shop Title"));
        AssertApart("the coin counter", coins, "the skins tab", Named(shop, "Skins Tab"));
        AssertApart("the coin counter", coins, "the eggs tab", Named(shop, "Eggs Tab"));
    }

    /// <summary>
    /// Searches inactive children too and takes the first match; a renamed element makes First
    /// throw instead of being skipped.
    /// </summary>
    private static Transform Named(Transform root, string name) =>
        root.GetComponentsInChildren<Transform>(includeInactive: true).First(t => t.GameObject.Name == name);

    private static void AssertApart(string what, Transform a, string other, Transform b)
    {
        var (ra, rb) = (ScreenRect(a), ScreenRect(b));
        // Two rectangles overlap when their shared part has both width and height. Touching edges
        // are allowed: spans 0 to 100 and 100 to 150 give 100 > 100, which is false.
        bool overlap = MathF.Min(ra.XMax, rb.XMax) > MathF.Max(ra.X, rb.X) && MathF.Min(ra.YMax, rb.YMax) > MathF.Max(ra.Y, rb.Y);
        Assert.False(overlap, $"{what} {ra} overlaps {other} {rb}");
    }

    private static Vector2 Centre(Transform element) => ScreenRect(element).Center;

    private static Rect ScreenRect(Transform element)
    {
        // The rectangle is in the element's own space, so two opposite corners are transformed
        // before comparing. That is exact for elements that are not rotated.
        var rect = RectTransform.Of(element.GameObject).Rect;
        var min = element.TransformPoint(new Vector3(rect.X, rect.Y, 0f));
        var max = element.TransformPoint(new Vector3(rect.XMax, rect.YMax, 0f));
        // Sorting the corners keeps the minimum below the maximum even if a negative scale swaps
        // them.
        return Rect.FromMinMax(Vector2.Min(new Vector2(min.X, min.Y), new Vector2(max.X, max.Y)), Vector2.Max(new Vector2(min.X, min.Y), new Vector2(max.X, max.Y)));
    }
}
