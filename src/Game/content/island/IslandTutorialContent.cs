using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Content.UI;
using PetCart.Game.Island;
using PetCart.Game.Runner;

namespace PetCart.Game.Content;

/// <summary>
/// The island's guided first visit: a walking hint at the bottom of the screen, then a hint at the top with
/// a scrolling strip on the ground from the player to the riding pet's nest, then one to the finish flag;
/// later visits show a short reminder instead.
/// </summary>
public static class IslandTutorialContent
{
    public const string WALK_HINT = "Drag anywhere to walk";
    public const string FEED_HINT = "Walk into your pet's ring to feed it";
    public const string FINISH_HINT = "Cash in at the flag or tap Complete";
    public const string DONE_HINT = "Feed your pets, shop, then finish!";
    public const float STRIP_WIDTH = 1.1f;
    public const float STRIP_SPEED = 1.6f;

    /// <summary>Builds the hints on the island's HUD and the strips on the island, and hands them to the island's flow.</summary>
    public static EndgameTutorials Build(EndgameController endgame, Transform? feedTarget, Transform? finishTarget)
    {
        ArgumentNullException.ThrowIfNull(endgame);
        var hud = endgame.endgameHUD!.Transform;
        var tutorials = endgame.GameObject.AddComponent<EndgameTutorials>();
        tutorials.tutorial2 = Hint(hud, "Tutorial2", WALK_HINT, new Vector2(0.5f, 0f), new Vector2(0f, 330f));
        tutorials.tutorial3 = Hint(hud, "Tutorial3", FEED_HINT, new Vector2(0.5f, 1f), new Vector2(0f, -340f));
        tutorials.tutorial4 = Hint(hud, "Tutorial4", FINISH_HINT, new Vector2(0.5f, 1f), new Vector2(0f, -340f));
        tutorials.donePanel = Hint(hud, "DonePanel", DONE_HINT, new Vector2(0.5f, 0f), new Vector2(0f, 110f), 36f, 0.4f);
        tutorials.donePanel.SetActive(false);
        var material = StripMaterial();
        Strip(endgame, tutorials.tutorial3, feedTarget, material);
        Strip(endgame, tutorials.tutorial4, finishTarget, material);
        endgame.endgameTutorials = tutorials;
        tutorials.Init();
        return tutorials;
    }

    /// <summary>Points the strips at the player, once the player exists.</summary>
    public static void AttachPlayer(EndgameTutorials tutorials, PlayerController player)
    {
        foreach (var hint in new[] { tutorials.tutorial3, tutorials.tutorial4 })
        {
            if (hint?.GetComponent<ShowAlong>()?.companion?.GetComponent<TutIndicator>() is { } strip) strip.playerTransform = player.Transform;
        }
    }

    private static GameObject Hint(Transform hud, string name, string text, Vector2 anchor, Vector2 position, float size = HudStyle.BODY_SIZE, float alpha = 0.7f)
    {
        var width = 940f;
        var panel = HudStyle.Panel(name, hud, new Color(0.08f, 0.1f, 0.2f, alpha), anchor, position, new Vector2(width, size * 2.3f), size * 1.1f);
        panel.RaycastTarget = false;
        var label = HudStyle.Text("Text", panel.Transform, text, size, new Vector2(0.5f), Vector2.Zero, new Vector2(width - 40f, size * 2f));
        label.RaycastTarget = false;
        // Under the island's buttons and panels: a hint never covers the complete panel.
        panel.Transform.SetAsFirstSibling();
        return panel.GameObject;
    }

    /// <summary>The strip: a flat band just above the ground, on the island, shown exactly while its hint is.</summary>
    private static void Strip(EndgameController endgame, GameObject hint, Transform? target, Material material)
    {
        if (target is null) return;
        var node = new GameObject(hint.Name + "Strip", endgame.Transform);
        var indicator = node.AddComponent<TutIndicator>();
        indicator.tutTransform = target;
        indicator.offsetTillingSpeed = STRIP_SPEED;
        node.Transform.LocalScale = new Vector3(1f, 1f, STRIP_WIDTH);
        var band = new GameObject("Band", node.Transform).AddComponent<MeshRenderer>();
        band.Mesh = PrimitiveMesh.Plane;
        band.Material = material;
        band.Transform.LocalPosition = new Vector3(0f, 0.06f, 0f);
        indicator.meshRenderer = band;
        // Shown by its hint only (the hints start hidden).
        node.SetActive(false);
        hint.AddComponent<ShowAlong>().companion = node;
    }

    private static Material StripMaterial() => new(new Color(1f, 1f, 1f, 0.9f))
    {
        Name = "GuideStrip",
        Texture = Arrows(),
        Unlit = true,
    };

    /// <summary>Chevrons pointing along +u on a soft green band, one per texture width.</summary>
    private static Texture2D Arrows()
    {
        const int W = 64, H = 32;
        var texture = new Texture2D("guide_arrows", W, H);
        var band = new Color(0.35f, 0.85f, 0.45f, 0.55f);
        var arrow = new Color(1f, 0.95f, 0.55f, 1f);
        for (int y = 0; y < H; y++)
        {
            for (int x = 0; x < W; x++)
            {
                float v = MathF.Abs(y - (H - 1) * 0.5f) / (H * 0.5f);
                // A chevron: points whose x lies a little behind the tip line x = 40 - 20 v.
                float d = x - (40f - 20f * v);
                bool onArrow = d <= 0f && d > -12f && v < 0.85f;
                texture.SetPixel(x, y, onArrow ? arrow : band);
            }
        }
        texture.Apply();
        return texture;
    }
}
