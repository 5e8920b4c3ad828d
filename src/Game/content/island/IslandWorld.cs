using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Content.Models;
using PetCart.Game.Island;

namespace PetCart.Game.Content;

/// <summary>
/// The island's lands: grass ground on a solid floor, an invisible edge with openings where bridges leave,
/// the bridges with their edge triggers and walking paths, decoration, and empty holders for the nests and
/// shop stands that the lands will carry.
/// </summary>
internal static class IslandWorld
{
    public const string NESTS = "Nests";
    public const string SHOPS = "Shops";
    /// <summary>The node that holds a land's palms and rocks.</summary>
    public const string SCENERY = "Scenery";

    /// <summary>Land 1 under the island root. The two gates close its side openings until lands 2 and 3 open them.</summary>
    public static Land BuildLand1(Transform island, out GameObject westGate, out GameObject eastGate)
    {
        var anchor = ModelKit.Node(island, "Land1Anchor", IslandLayout.LAND1_CENTRE);
        var root = new GameObject("Land1", anchor);
        Ground(root.Transform, IslandLayout.LAND1_RADIUS);
        var edge = Edge(root.Transform, IslandLayout.LAND1_RADIUS, 90f, 270f);
        westGate = Gate(edge, IslandLayout.LAND1_RADIUS, 270f, "WestGate");
        eastGate = Gate(edge, IslandLayout.LAND1_RADIUS, 90f, "EastGate");
        Decorate(root.Transform, IslandLayout.LAND1_RADIUS, 0);
        Holders(root.Transform);
        return new Land { landsTransform = root };
    }

    /// <summary>Land 2 (side -1, left) or land 3 (side +1, right), hidden until unlocked, with the bridge from land 1 and back.</summary>
    public static Land BuildSideLand(Transform island, int side, GameObject land1Gate, out Transform anchor)
    {
        string name = side < 0 ? "Land2" : "Land3";
        anchor = ModelKit.Node(island, name + "Anchor", IslandLayout.LAND1_CENTRE + new Vector3(side * IslandLayout.SIDE_LAND_OFFSET_X, 0f, 0f));
        var root = new GameObject(name, anchor);
        root.AddComponent<LandPassage>().closedGate = land1Gate;
        float radius = IslandLayout.SIDE_LAND_RADIUS;
        Ground(root.Transform, radius);
        // The land's opening faces land 1.
        float towardLand1 = side < 0 ? 90f : 270f;
        Edge(root.Transform, radius, towardLand1);
        Decorate(root.Transform, radius, side < 0 ? 1 : 2);
        Holders(root.Transform);
        Bridge(root.Transform, side, radius);
        root.SetActive(false);
        return new Land { landsTransform = root };
    }

    private static void Ground(Transform land, float radius)
    {
        var ground = IslandModels.BuildIslandGround(radius);
        ground.Transform.SetParent(land, false);
        Waterline.Attach(ground);
        var floor = new GameObject("Floor", land);
        var box = floor.AddComponent<BoxCollider>();
        box.Center = new Vector3(0f, -0.5f, 0f);
        box.Size = new Vector3(radius * 2f + 3f, 1f, radius * 2f + 3f);
    }

    /// <summary>A ring of solid wall pieces around the grass, leaving openings at the given yaws (degrees, 0 = +Z, 90 = +X).</summary>
    private static Transform Edge(Transform land, float radius, params float[] openings)
    {
        var edge = ModelKit.Node(land, "Edge", Vector3.Zero);
        float r = radius + IslandLayout.EDGE_MARGIN;
        int pieces = Math.Max(12, (int)MathF.Ceiling(2f * MathF.PI * r / 2f));
        float step = 360f / pieces;
        float pieceLength = 2f * r * MathF.Tan(step * 0.5f * Mathf.DEG_TO_RAD) + 0.2f;
        float halfGap = MathF.Atan2(IslandLayout.GAP_WIDTH * 0.5f, r) * Mathf.RAD_TO_DEG + step * 0.5f;
        for (int i = 0; i < pieces; i++)
        {
            float yaw = i * step;
            bool open = false;
            foreach (float o in openings) open |= MathF.Abs(Mathf.DeltaAngle(yaw, o)) < halfGap;
            if (open) continue;
            Wall(edge, "EdgePiece", r, yaw, pieceLength);
        }
        return edge;
    }

    private static GameObject Gate(Transform edge, float radius, float yaw, string name) =>
        Wall(edge, name, radius + IslandLayout.EDGE_MARGIN, yaw, IslandLayout.OPENING_WIDTH).GameObject;

    private static Transform Wall(Transform parent, string name, float r, float yaw, float length)
    {
        float rad = yaw * Mathf.DEG_TO_RAD;
        var wall = ModelKit.Node(parent, name, new Vector3(MathF.Sin(rad) * r, IslandLayout.EDGE_HEIGHT * 0.5f, MathF.Cos(rad) * r), new Vector3(0f, yaw, 0f));
        var box = wall.GameObject.AddComponent<BoxCollider>();
        box.Size = new Vector3(length, IslandLayout.EDGE_HEIGHT, IslandLayout.EDGE_THICKNESS);
        return wall;
    }

    /// <summary>
    /// The plank bridge between land 1 and a side land, with a trigger at each end that walks the player across.
    /// Built under the side land, so it appears and sinks with it.
    /// </summary>
    private static void Bridge(Transform land, int side, float radius)
    {
        // In the side land's space land 1 lies toward -side on X; its edge opening is this far away.
        float land1Edge = -side * (IslandLayout.SIDE_LAND_OFFSET_X - IslandLayout.LAND1_RADIUS - IslandLayout.EDGE_MARGIN);
        float ownEdge = -side * (radius + IslandLayout.EDGE_MARGIN);
        var bridge = ModelKit.Node(land, "Bridge", new Vector3((land1Edge + ownEdge) * 0.5f, 0f, 0f));
        float span = MathF.Abs(land1Edge - ownEdge) + 2f;
        for (float x = -span * 0.5f; x <= span * 0.5f; x += 0.8f)
        {
            ModelKit.Part(bridge, "Plank", PrimitiveMesh.Cube, new Vector3(x, -0.1f, 0f), new Vector3(0.7f, 0.2f, IslandLayout.BRIDGE_WIDTH), Palette.Wood);
        }
        for (int rail = -1; rail <= 1; rail += 2)
        {
            ModelKit.Part(bridge, "Rail", PrimitiveMesh.Cube, new Vector3(0f, 0.8f, rail * IslandLayout.BRIDGE_WIDTH * 0.5f), new Vector3(span, 0.12f, 0.12f), Palette.WoodDark);
            for (float x = -span * 0.5f; x <= span * 0.5f; x += 2f)
            {
                ModelKit.Part(bridge, "Post", PrimitiveMesh.Cube, new Vector3(x, 0.4f, rail * IslandLayout.BRIDGE_WIDTH * 0.5f), new Vector3(0.15f, 0.8f, 0.15f), Palette.WoodDark);
            }
        }
        var deck = bridge.GameObject.AddComponent<BoxCollider>();
        deck.Center = new Vector3(0f, -0.5f, 0f);
        deck.Size = new Vector3(span, 1f, IslandLayout.BRIDGE_WIDTH);

        float depth = IslandLayout.ARRIVAL_DEPTH;
        // Outward: from land 1's opening over the bridge into this land.
        Boundary(land, "ToLand", new Vector3(land1Edge, 0f, 0f), side, land1Edge + side * 0.6f, ownEdge + side * depth);
        // Back: from this land's opening over the bridge into land 1.
        Boundary(land, "ToLand1", new Vector3(ownEdge, 0f, 0f), -side, ownEdge - side * 0.6f, land1Edge - side * depth);
    }

    /// <summary>A trigger in an opening and the straight walk from <paramref name="fromX"/> to <paramref name="toX"/> along X.</summary>
    private static void Boundary(Transform land, string name, Vector3 at, int direction, float fromX, float toX)
    {
        var trigger = ModelKit.Node(land, name, at + new Vector3(0f, 1f, 0f));
        var box = trigger.GameObject.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(1.2f, 2f, IslandLayout.OPENING_WIDTH);
        var pathNode = ModelKit.Node(land, name + "Path", new Vector3(fromX, 0f, 0f), new Vector3(0f, direction > 0 ? 90f : -90f, 0f));
        var path = pathNode.GameObject.AddComponent<PathCurve>();
        path.AddStraight(MathF.Abs(toX - fromX));
        trigger.GameObject.AddComponent<TransactionBoundery>().path = path;
        // A glowing arrow on the ground marks the way across.
        ModelKit.Glow(trigger, "Arrow", PrimitiveMesh.Cone, new Vector3(direction * 0.2f, -0.95f, 0f), new Vector3(0.9f, 0.05f, 0.9f), Palette.BoostLight, new Vector3(0f, 0f, 0f), 0.8f);
    }

    /// <summary>
    /// Palms and rocks on the far beach, outside the edge, where the island camera (which always looks from
    /// the near side) never sees the player or a station through them.
    /// </summary>
    private static void Decorate(Transform land, float radius, int variant)
    {
        var scenery = ModelKit.Node(land, SCENERY, Vector3.Zero);
        float beach = radius + IslandLayout.EDGE_MARGIN + 0.6f;
        int palms = 3 + variant % 2;
        for (int i = 0; i < palms; i++)
        {
            float yaw = -60f + i * (120f / (palms - 1)) + (variant - 1) * 7f;
            float rad = yaw * Mathf.DEG_TO_RAD;
            var palm = IslandModels.BuildPalmTree();
            palm.Transform.SetParent(scenery, false);
            palm.Transform.LocalPosition = new Vector3(MathF.Sin(rad), 0f, MathF.Cos(rad)) * beach;
            palm.Transform.LocalRotation = Mathf.Euler(0f, yaw * 1.7f + variant * 40f, 0f);
        }
        for (int i = 0; i < 3; i++)
        {
            float yaw = -75f + i * 55f + variant * 9f;
            float rad = yaw * Mathf.DEG_TO_RAD;
            var rock = IslandModels.BuildRock(i + variant);
            rock.Transform.SetParent(scenery, false);
            rock.Transform.LocalPosition = new Vector3(MathF.Sin(rad), 0f, MathF.Cos(rad)) * beach;
        }
    }

    private static void Holders(Transform land)
    {
        new GameObject(NESTS, land);
        new GameObject(SHOPS, land);
    }

    /// <summary>A flat ring on the ground that fills while the player stands in a zone (the nests' ring, at another size).</summary>
    public static Image GroundRing(Transform parent, float diameter, Color color) => NestZones.GroundRing(parent, color, diameter);
}
