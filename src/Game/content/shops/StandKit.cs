using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Content.Models;
using PetCart.Game.Content.UI;
using PetCart.Game.Island;
using PetCart.Game.UI;

namespace PetCart.Game.Content;

/// <summary>
/// The pieces of an island stand in the stand's own space (+Z toward the player): the stall with its sign,
/// the notice that says why the stand did nothing, and zones with a ring and a board of labels over them.
/// </summary>
internal static class StandKit
{
    public const float SIGN_FONT = 80f;
    public const float BOARD_WIDTH = 330f;
    public const float NARROW_BOARD_WIDTH = 250f;
    public static readonly Color BuyRing = new(1f, 0.82f, 0.2f);
    public static readonly Color AdRing = HudStyle.Rewarded;
    public static readonly Color ExchangeRing = new(0.45f, 0.85f, 1f);
    public static readonly Color BoostRing = new(0.85f, 0.5f, 1f);

    /// <summary>A stall facing the player at a point of the land, its canvas holder, and the sign's word.</summary>
    public static Transform Stall(Transform land, string name, Vector3 position, float yaw, int variant, string sign)
    {
        var root = ModelKit.Node(land, name, position, new Vector3(0f, yaw, 0f));
        var model = IslandBuildingModels.BuildShopStand(variant);
        model.Transform.SetParent(root, false);
        var canvas = Ui.CreateWorldCanvas("Sign", root, new Vector2(520f, 150f), NestZones.BOARD_SCALE, faceCamera: true);
        canvas.Transform.LocalPosition = new Vector3(0f, 3.9f, 0f);
        var back = Ui.CreatePanel("Back", canvas.Transform, new Color(0.1f, 0.12f, 0.22f, 0.7f), 40f);
        back.RaycastTarget = false;
        back.RectTransform.Stretch();
        var label = Ui.CreateLabel("Text", canvas.Transform, sign, SIGN_FONT);
        label.RaycastTarget = false;
        label.Color = HudStyle.Gold;
        label.RectTransform.Stretch(10f);
        NestZones.Readable(canvas, SIGN_FONT, BoardKind.Sign);
        return root;
    }

    /// <summary>The holder of a stand's zones and labels, hidden until the island starts.</summary>
    public static GameObject Canvas(Transform stall)
    {
        var holder = ModelKit.Node(stall, "Zones", Vector3.Zero).GameObject;
        holder.SetActive(false);
        return holder;
    }

    /// <summary>The stand's notice: a label over the stall, hidden until the stand has something to say.</summary>
    public static StandNotice Notice(Transform stall, float height = 4.9f)
    {
        var canvas = Ui.CreateWorldCanvas("Notice", stall, new Vector2(760f, 120f), NestZones.BOARD_SCALE, faceCamera: true);
        canvas.Transform.LocalPosition = new Vector3(0f, height, 0f);
        var notice = canvas.GameObject.AddComponent<StandNotice>();
        var label = Ui.CreateLabel("Text", canvas.Transform, "", 60f);
        label.RaycastTarget = false;
        label.Color = new Color(1f, 0.45f, 0.4f);
        label.OutlineWidth = 6f;
        label.RectTransform.Stretch();
        label.GameObject.SetActive(false);
        notice.label = label;
        NestZones.Readable(canvas, 60f, BoardKind.Notice);
        return notice;
    }

    /// <summary>A zone of type T with its ring and a board of one or two rows (each row's inline sprites as given).</summary>
    public static T Zone<T>(Transform holder, string name, Vector3 position, Color ring, params (string Text, Sprite[] Icons)[] rows)
        where T : BaseInteraction, new() => Zone<T>(holder, name, position, ring, BOARD_WIDTH, rows);

    /// <summary>The same with a board of the given width (board units; zones 2.2 m apart fit boards up to 260 wide).</summary>
    public static T Zone<T>(Transform holder, string name, Vector3 position, Color ring, float boardWidth, params (string Text, Sprite[] Icons)[] rows)
        where T : BaseInteraction, new()
    {
        var zone = NestZones.Zone<T>(holder, name, position, ring);
        var board = NestZones.Board(zone.Transform, rows.Length, boardWidth);
        for (int i = 0; i < rows.Length; i++)
        {
            var label = NestZones.Row(board, "Row" + i, rows[i].Icons.Length > 0 ? rows[i].Icons[0] : NestIcons.AdBadge, i, rows.Length);
            label.Text = rows[i].Text;
            for (int s = 1; s < rows[i].Icons.Length; s++) label.Sprites.Add(rows[i].Icons[s]);
            if (rows[i].Icons.Length == 0) label.Sprites.Clear();
        }
        return zone;
    }
}
