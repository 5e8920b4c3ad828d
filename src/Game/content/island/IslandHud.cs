using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Island;

namespace PetCart.Game.Content;

/// <summary>The island's screen: the walking stick over the whole screen, the complete button, the complete panel and the touch blocker.</summary>
internal static class IslandHud
{
    /// <summary>Over the road's touch field, under the main HUD, so the money counter and its flying coins stay in front of the complete panel.</summary>
    public const int SORTING_ORDER = 15;
    public const float STICK_RADIUS = 150f;
    public const float STICK_DEAD_ZONE = 0.12f;

    public static EndgameHUDController Build(Transform? parent)
    {
        var canvas = Ui.CreateCanvas("EndgameHUD", SORTING_ORDER, parent);
        var hud = canvas.GameObject.AddComponent<EndgameHUDController>();

        var stick = Ui.CreateStick("Joystick", canvas.Transform, STICK_RADIUS);
        stick.DeadZone = STICK_DEAD_ZONE;
        hud.playerJoyStick = stick.GameObject;

        var complete = Ui.CreateButton("CompleteButton", canvas.Transform, "Complete", CompletePanelContent.CLAIM_GREEN, 56f);
        // In the top band beside the coin counter, clear of the far side of the island where the flag and nests stand.
        complete.RectTransform.Place(new Vector2(1f, 1f), new Vector2(-36f, -108f), new Vector2(360f, 124f));
        var label = complete.GetComponentInChildren<Label>()!;
        label.RectTransform.Stretch(90f, 12f, 12f, 12f);
        var flag = Ui.CreateImage("Flag", complete.Transform, Color.White, IslandSprites.FLAG);
        flag.RaycastTarget = false;
        flag.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(70f, 0f), new Vector2(80f, 80f), new Vector2(0.5f, 0.5f));
        hud.comepleteButton = complete;

        var upgrade = Ui.CreateElement("InstantUpgradePanel", canvas.Transform);
        upgrade.Stretch();
        hud.instantUpgradePanel = upgrade.GameObject;

        hud.completePanel = CompletePanelContent.Build(canvas.Transform, out var multiplied, out var plain);
        hud.buttonx3Claim = multiplied;
        hud.buttonClaim = plain;

        var block = Ui.CreateTouchBlocker("BlockPanel", canvas.Transform);
        hud.blockPanel = block.GameObject;

        hud.Init();
        return hud;
    }
}
