/*
 * Builds the versus screen's widgets under a canvas and hands the ones that change to a
 * ZorletVersusScreen component, whose click handlers the two buttons call. The trainer's picture
 * comes from the render texture of the given camera, and without a camera that picture is left
 * with no texture. The screen is returned active, with both the trainer and the pet picture
 * present and the enemy's name still empty, so its user has to choose and fill these.
 */
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Content.UI;
using PetCart.Game.UI;
using Zorlet.Fight;

namespace PetCart.Game.Content;

/// <summary>The versus screen: two banner strips, the opponent's picture and name, fight and no thanks.</summary>
internal static class FightVersusScreen
{
    /// <param name="trainerPortrait">The camera painting the opponent's picture; it paints only while the picture shows.</param>
    public static ZorletVersusScreen Build(Transform canvas, Camera? trainerPortrait)
    {
        var root = Ui.CreateImage("VersusScreen", canvas, FightScreens.Night);
        root.RectTransform.Stretch();
        var screen = root.GameObject.AddComponent<ZorletVersusScreen>();

        var bannerHolder = Ui.CreateElement("Banners", root.Transform);
        bannerHolder.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 600f), new Vector2(1080f, 260f));
        // The strips are 90 tall with centres 80 apart, so they overlap by 10 and read as one band
        // behind the title.
        screen.tier_1 = Banner(bannerHolder.Transform, "Tier1", new Color(0.95f, 0.35f, 0.25f), 40f);
        screen.tier_2 = Banner(bannerHolder.Transform, "Tier2", new Color(1f, 0.78f, 0.2f), -40f);
        HudStyle.Text("Title", bannerHolder.Transform, "BATTLE!", HudStyle.TITLE_SIZE * 1.3f, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1000f, 170f));

        var picture = HudStyle.Panel("Picture", root.Transform, HudStyle.PanelColor, new Vector2(0.5f, 0.5f), new Vector2(0f, 110f), new Vector2(620f, 620f), 80f);
        // Trainer and pet are two fillings of the same panel, each under an object of its own, so
        // that either can be switched as a whole.
        var trainer = Ui.CreateElement("Trainer", picture.Transform);
        trainer.Stretch();
        screen.trainerObj = trainer.GameObject;
        var portrait = trainer.GameObject.AddComponent<RawImage>();
        portrait.Texture = trainerPortrait?.TargetTexture;
        portrait.RaycastTarget = false;
        if (trainerPortrait is not null) CameraPicture.Attach(trainer.GameObject, trainerPortrait);
        // This replaces the full stretch above with a margin of 24, leaving 572 by 572 of the 620
        // panel: square, like the portrait camera's 512 by 512 texture, so the face is not
        // distorted.
        trainer.Stretch(24f);
        var pet = Ui.CreateElement("Pet", picture.Transform);
        pet.Stretch();
        screen.petObj = pet.GameObject;
        screen.petIcons.Add(HudStyle.Icon("PetIcon", pet.Transform, GameIcons.Paw, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(540f, 540f)));
        HudStyle.Text("Vs", picture.Transform, "VS", HudStyle.TITLE_SIZE, new Vector2(0f, 1f), new Vector2(40f, -20f), new Vector2(200f, 140f)).Color = HudStyle.Gold;

        screen.enemyName = HudStyle.Text("EnemyName", root.Transform, "", HudStyle.TITLE_SIZE, new Vector2(0.5f, 0.5f), new Vector2(0f, -290f), new Vector2(1000f, 140f));
        var fight = HudStyle.TextButton("Fight", root.Transform, "FIGHT!", HudStyle.Confirm, new Vector2(0.5f, 0f), new Vector2(0f, 330f), new Vector2(620f, 200f));
        // Relies on the button having a label among its children; without one this line fails.
        fight.GetComponentInChildren<Label>()!.FontSize = HudStyle.NUMBER_SIZE;
        fight.OnClick.AddListener(screen.OnClick_Fight);
        // The clear fill leaves just the words in view, which keeps this choice quieter than the
        // fight button.
        var decline = Ui.CreateButton("NoThanks", root.Transform, "No thanks", Color.Clear, HudStyle.BODY_SIZE);
        decline.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 170f), new Vector2(420f, 110f));
        decline.GetComponentInChildren<Label>()!.Color = new Color(0.85f, 0.88f, 0.95f);
        decline.OnClick.AddListener(screen.OnClick_NoThanks);
        return screen;
    }

    private static RectTransform Banner(Transform parent, string name, Color color, float y)
    {
        var strip = Ui.CreateImage(name, parent, color);
        strip.RaycastTarget = false;
        // At 1200 the strip is wider than its 1080 holder by 60 on either side, so the tilted ends
        // lie beyond the holder's edges.
        strip.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, y), new Vector2(1200f, 90f));
        strip.Transform.LocalRotation = Mathf.Euler(0f, 0f, -4f);
        return strip.RectTransform;
    }
}
