/*
 * Builds the arena's scenery out of primitive parts under one "Stage" node. Build is the entry
 * point: it lays the floor, then calls Walls, Stands, Torch and Banner. The pitch is centred on
 * the origin with its surface at y = 0, the player's half at negative z and the enemy's at
 * positive z. Nearly everything is placed from HALF_WIDTH and HALF_LENGTH, but wall caps, banner z
 * positions and the number of seats are fixed numbers that need checking if those change.
 */
using PetCart.Engine;
using PetCart.Game.Content.Models;

namespace PetCart.Game.Content;

/// <summary>
/// The arena floor: a sandy pitch with a white centre line and circle, a blue half for the player and a
/// red half for the enemy, low stone walls, stands with a cheering crowd behind the enemy side, and
/// banners and torches at the corners.
/// </summary>
internal static class ArenaStage
{
    /// <summary>
    /// Measured from the centre, so the pitch is 20 wide and 30 long; walls and stands begin
    /// outside these limits.
    /// </summary>
    public const float HALF_WIDTH = 10f;
    public const float HALF_LENGTH = 15f;

    private static readonly Color _sand = new(0.93f, 0.8f, 0.58f);
    private static readonly Color _sandDark = new(0.82f, 0.66f, 0.45f);
    private static readonly Color _line = new(1f, 0.98f, 0.92f);
    private static readonly Color _playerSide = new(0.45f, 0.65f, 0.95f);
    private static readonly Color _enemySide = new(0.92f, 0.45f, 0.42f);
    private static readonly Color _stone = new(0.62f, 0.6f, 0.66f);
    private static readonly Color _stoneDark = new(0.45f, 0.43f, 0.5f);
    private static readonly Color[] _crowd =
    {
        new(0.95f, 0.4f, 0.35f), new(0.35f, 0.65f, 0.95f), new(1f, 0.82f, 0.3f), new(0.5f, 0.85f, 0.45f), new(0.8f, 0.5f, 0.9f),
    };

    /// <summary>
    /// Adds a new stage on each call and keeps no reference to it, so a second call would build a
    /// second one on top.
    /// </summary>
    public static void Build(Transform parent)
    {
        var stage = new GameObject("Stage", parent).Transform;
        ModelKit.Part(stage, "Ground", PrimitiveMesh.Plane, new Vector3(0f, -0.02f, 0f), new Vector3(160f, 1f, 160f), new Color(0.45f, 0.7f, 0.4f));
        // Centred at -0.25 and 0.5 thick, which brings its top to exactly 0. The ground sits just
        // below that, and the markings lie a few thousandths above it, so that no two surfaces
        // share a height and flicker.
        ModelKit.Part(stage, "Pitch", PrimitiveMesh.Cube, new Vector3(0f, -0.25f, 0f), new Vector3(HALF_WIDTH * 2f, 0.5f, HALF_LENGTH * 2f), _sand);
        // Centred at z = -8 and 13 long, so it covers -14.5 to -1.5. The enemy half mirrors it,
        // which leaves a strip of sand 3 wide for the centre line.
        ModelKit.Part(stage, "Player Half", PrimitiveMesh.Plane, new Vector3(0f, 0.005f, -HALF_LENGTH * 0.5f - 0.5f), new Vector3(HALF_WIDTH * 2f - 2f, 1f, HALF_LENGTH - 2f), new Color(0.66f, 0.78f, 0.96f));
        ModelKit.Part(stage, "Enemy Half", PrimitiveMesh.Plane, new Vector3(0f, 0.005f, HALF_LENGTH * 0.5f + 0.5f), new Vector3(HALF_WIDTH * 2f - 2f, 1f, HALF_LENGTH - 2f), new Color(0.96f, 0.7f, 0.62f));
        ModelKit.Part(stage, "Centre Line", PrimitiveMesh.Plane, new Vector3(0f, 0.01f, 0f), new Vector3(HALF_WIDTH * 2f - 1f, 1f, 0.3f), _line);
        ModelKit.Part(stage, "Centre Circle", PrimitiveMesh.Cylinder, new Vector3(0f, 0.01f, 0f), new Vector3(5f, 0.02f, 5f), _line);
        // Covers the middle of the white circle and of the centre line. What remains is a ring (5
        // - 4.4) / 2 = 0.3 wide, as thick as the line.
        ModelKit.Part(stage, "Centre Disc", PrimitiveMesh.Cylinder, new Vector3(0f, 0.015f, 0f), new Vector3(4.4f, 0.02f, 4.4f), _sandDark);

        Walls(stage);
        Stands(stage);
        // Stepping by 2 gives only -1 and 1, the left and the right side.
        for (int side = -1; side <= 1; side += 2)
        {
            Torch(stage, new Vector3(side * (HALF_WIDTH + 0.6f), 0f, -HALF_LENGTH - 0.6f));
            Torch(stage, new Vector3(side * (HALF_WIDTH + 0.6f), 0f, HALF_LENGTH + 0.6f));
            Banner(stage, new Vector3(side * (HALF_WIDTH + 0.8f), 0f, -3f), _playerSide);
            Banner(stage, new Vector3(side * (HALF_WIDTH + 0.8f), 0f, 5f), _enemySide);
        }
    }

    private static void Walls(Transform stage)
    {
        float wallHeight = 0.9f;
        // The inner face lies right on the pitch edge: centre -10.4 plus half of 0.8 is -10. The
        // extra 1.6 of length closes the corners, so the end walls need only the pitch's own
        // width.
        ModelKit.Part(stage, "Wall Left", PrimitiveMesh.Cube, new Vector3(-HALF_WIDTH - 0.4f, wallHeight * 0.5f, 0f), new Vector3(0.8f, wallHeight, HALF_LENGTH * 2f + 1.6f), _stone);
        ModelKit.Part(stage, "Wall Right", PrimitiveMesh.Cube, new Vector3(HALF_WIDTH + 0.4f, wallHeight * 0.5f, 0f), new Vector3(0.8f, wallHeight, HALF_LENGTH * 2f + 1.6f), _stone);
        ModelKit.Part(stage, "Wall Far", PrimitiveMesh.Cube, new Vector3(0f, wallHeight * 0.5f, HALF_LENGTH + 0.4f), new Vector3(HALF_WIDTH * 2f, wallHeight, 0.8f), _stone);
        // Half as high as the other walls, with its centre at a quarter of wallHeight so that it
        // still rests on the floor.
        ModelKit.Part(stage, "Wall Near", PrimitiveMesh.Cube, new Vector3(0f, wallHeight * 0.25f, -HALF_LENGTH - 0.4f), new Vector3(HALF_WIDTH * 2f, wallHeight * 0.5f, 0.8f), _stone);
        // Five caps on each side wall at z = -12, -6, 0, 6 and 12, resting on the wall's top.
        for (int i = -2; i <= 2; i++)
        {
            ModelKit.Part(stage, "Wall Cap", PrimitiveMesh.Cube, new Vector3(-HALF_WIDTH - 0.4f, wallHeight + 0.1f, i * 6f), new Vector3(1f, 0.2f, 1f), _stoneDark);
            ModelKit.Part(stage, "Wall Cap", PrimitiveMesh.Cube, new Vector3(HALF_WIDTH + 0.4f, wallHeight + 0.1f, i * 6f), new Vector3(1f, 0.2f, 1f), _stoneDark);
        }
    }

    /// <summary>Three rising tiers of seats behind the enemy side, each with a row of round spectators.</summary>
    private static void Stands(Transform stage)
    {
        // Tiers are 2 deep and 2 apart, so they touch. Heights are 0.8, 2.1 and 3.4, each block
        // centred at half its height so that it reaches the floor.
        for (int tier = 0; tier < 3; tier++)
        {
            float z = HALF_LENGTH + 2.2f + tier * 2f;
            float y = 0.8f + tier * 1.3f;
            ModelKit.Part(stage, "Stand", PrimitiveMesh.Cube, new Vector3(0f, y * 0.5f, z), new Vector3(HALF_WIDTH * 2f + 4f, y, 2f), tier % 2 == 0 ? _stone : _stoneDark);
            for (int seat = 0; seat < 11; seat++)
            {
                // Eleven seats run from -10 to 10; the middle tier is shifted by 0.8 so that its
                // fans look between the heads in front.
                float x = -HALF_WIDTH + seat * 2f + (tier % 2) * 0.8f;
                // Steps of 3 through five colours give neighbours different colours and use all
                // five before repeating. Tier 1, seat 4 gives 13 % 5 = 3.
                var colour = _crowd[(seat * 3 + tier) % _crowd.Length];
                ModelKit.Part(stage, "Fan", PrimitiveMesh.Capsule, new Vector3(x, y + 0.55f, z - 0.2f), new Vector3(0.7f, 1f, 0.7f), colour);
                ModelKit.Part(stage, "Fan Head", PrimitiveMesh.Sphere, new Vector3(x, y + 1.25f, z - 0.2f), new Vector3(0.55f), new Color(1f, 0.85f, 0.7f));
            }
        }
    }

    /// <summary>
    /// The parts are placed relative to the torch's foot; the flame starts slightly inside the
    /// bowl, leaving no gap.
    /// </summary>
    private static void Torch(Transform stage, Vector3 at)
    {
        var torch = ModelKit.Node(stage, "Torch", at);
        ModelKit.Part(torch, "Post", PrimitiveMesh.Cylinder, new Vector3(0f, 1.2f, 0f), new Vector3(0.35f, 2.4f, 0.35f), new Color(0.45f, 0.3f, 0.2f));
        ModelKit.Part(torch, "Bowl", PrimitiveMesh.Cylinder, new Vector3(0f, 2.5f, 0f), new Vector3(0.8f, 0.3f, 0.8f), _stoneDark);
        ModelKit.Glow(torch, "Flame", PrimitiveMesh.Cone, new Vector3(0f, 3f, 0f), new Vector3(0.6f, 0.9f, 0.6f), new Color(1f, 0.6f, 0.15f));
    }

    /// <summary>
    /// The flag is shifted along z so that its edge meets the pole, and it points towards positive
    /// z on both sides of the pitch.
    /// </summary>
    private static void Banner(Transform stage, Vector3 at, Color colour)
    {
        var banner = ModelKit.Node(stage, "Banner", at);
        ModelKit.Part(banner, "Pole", PrimitiveMesh.Cylinder, new Vector3(0f, 1.8f, 0f), new Vector3(0.15f, 3.6f, 0.15f), new Color(0.9f, 0.85f, 0.75f));
        ModelKit.Part(banner, "Flag", PrimitiveMesh.Cube, new Vector3(0f, 2.8f, 0.6f), new Vector3(0.08f, 1.2f, 1.1f), colour);
    }
}
