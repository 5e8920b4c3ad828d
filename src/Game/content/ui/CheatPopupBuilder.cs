/*
 * Builds a debug popup in code and wires its controls to methods of the CheatPopup component that
 * PopupBuilder creates first. The component has to exist before the action table, because the
 * table captures its methods as delegates. The caller gets the finished popup back.
 */
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.UI;

namespace PetCart.Game.Content.UI;

/// <summary>The developer's menu: a column of progression buttons and a level field with its go button.</summary>
public static class CheatPopupBuilder
{
    public static CheatPopup Create(Transform parent, Action? playClick)
    {
        var popup = PopupBuilder.Create<CheatPopup>("Cheat Popup", parent, new Vector2(900f, 1400f), "Debug", out var panel);
        PopupBuilder.AddCloseButton(popup, panel, playClick);
        (string Text, Action Act)[] actions =
        {
            ("Unlock all pets", popup.OnUnlockAllPetClick),
            ("Max evolution", popup.OnMaxLevelAllPetClick),
            ("Max attack", popup.OnMaxLevelAttackAllPetClick),
            ("Max health", popup.OnMaxLevelHealthAllPetClick),
            ("+99999 coins", popup.OnPlusMoneyClick),
        };
        // Offsets run down from the panel's top edge in steps of 170: -240, -410, -580, -750,
        // -920. With buttons 140 high that leaves a gap of 30; a sixth entry would land at -1090,
        // nearer the level field at the bottom.
        for (int i = 0; i < actions.Length; i++)
        {
            var button = HudStyle.TextButton(actions[i].Text, panel.Transform, actions[i].Text, HudStyle.Menu, new Vector2(0.5f, 1f), new Vector2(0f, -240f - i * 170f), new Vector2(700f, 140f));
            button.RectTransform.Pivot = new Vector2(0.5f);
            button.WithClickSound(playClick);
            button.OnClick.AddListener(actions[i].Act);
        }
        var field = Ui.CreateInputField("Level Input", panel.Transform, "Level", HudStyle.BODY_SIZE);
        RectTransform.Of(field.GameObject).Place(new Vector2(0.5f, 0f), new Vector2(-150f, 100f), new Vector2(380f, 130f), new Vector2(0.5f));
        // The go listener passes no argument, so the popup holds the field itself.
        popup.levelInput = field;
        var go = HudStyle.TextButton("Go To Level", panel.Transform, "Go", HudStyle.Confirm, new Vector2(0.5f, 0f), new Vector2(200f, 100f), new Vector2(260f, 130f));
        go.RectTransform.Pivot = new Vector2(0.5f);
        go.WithClickSound(playClick);
        go.OnClick.AddListener(popup.OnGoToLevelClick);
        return popup;
    }
}
