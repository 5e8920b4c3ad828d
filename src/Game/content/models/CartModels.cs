using PetCart.Engine;

namespace PetCart.Game.Content.Models;

/// <summary>
/// The player's cart: a chunky open basket on four wheels with a push handle at the back (-Z). Items stack
/// under "StackRoot" on the basket floor; the riding pet sits at "PetSeat" on the front shelf.
/// </summary>
public static class CartModels
{
    /// <summary>How far ahead of the character's origin the cart's origin goes so the hands meet the handle.</summary>
    public const float CART_OFFSET_Z = 1.54f;
    public const float FLOOR_Y = 0.5f;
    /// <summary>
    /// Scale of "StackRoot": a stack layer one unit above the one below is 0.6 m higher in the cart, and an
    /// item built at road size sits at cart size under it.
    /// </summary>
    public const float STACK_SCALE = 0.6f;
    public const string PET_SEAT = "PetSeat";

    private const float WIDTH = 1.3f;
    private const float LENGTH = 1.5f;
    private const float WALL_TOP = 1.1f;
    private const float WALL = 0.08f;

    private static readonly Color _basket = Color.FromHex("#2F86F0") ?? Color.Blue;
    private static readonly Color _trim = Color.FromHex("#FFD23F") ?? Color.Yellow;

    public static GameObject BuildCart()
    {
        var root = ModelKit.Root("Cart", out var model);
        float wallHeight = WALL_TOP - FLOOR_Y;
        float wallY = FLOOR_Y + wallHeight * 0.5f;
        var body = ModelKit.Part(model, ModelNodes.BODY, PrimitiveMesh.Cube, new Vector3(0f, FLOOR_Y - 0.03f, 0f), new Vector3(WIDTH, 0.1f, LENGTH), _basket * 0.8f);
        ModelKit.Shadow(body);
        ModelKit.Part(model, "WallLeft", PrimitiveMesh.Cube, new Vector3(-WIDTH * 0.5f, wallY, 0f), new Vector3(WALL, wallHeight, LENGTH), _basket);
        ModelKit.Part(model, "WallRight", PrimitiveMesh.Cube, new Vector3(WIDTH * 0.5f, wallY, 0f), new Vector3(WALL, wallHeight, LENGTH), _basket);
        ModelKit.Part(model, "WallFront", PrimitiveMesh.Cube, new Vector3(0f, wallY, LENGTH * 0.5f), new Vector3(WIDTH, wallHeight, WALL), _basket);
        ModelKit.Part(model, "WallBack", PrimitiveMesh.Cube, new Vector3(0f, wallY, -LENGTH * 0.5f), new Vector3(WIDTH, wallHeight, WALL), _basket);
        // A lighter band on each side reads as the basket's wire weave from afar.
        ModelKit.Part(model, "BandLeft", PrimitiveMesh.Cube, new Vector3(-WIDTH * 0.5f - 0.01f, wallY, 0f), new Vector3(WALL, 0.08f, LENGTH * 0.9f), Palette.Silver);
        ModelKit.Part(model, "BandRight", PrimitiveMesh.Cube, new Vector3(WIDTH * 0.5f + 0.01f, wallY, 0f), new Vector3(WALL, 0.08f, LENGTH * 0.9f), Palette.Silver);
        ModelKit.Part(model, "BandFront", PrimitiveMesh.Cube, new Vector3(0f, wallY, LENGTH * 0.5f + 0.01f), new Vector3(WIDTH * 0.9f, 0.08f, WALL), Palette.Silver);

        float hx = WIDTH * 0.5f, hz = LENGTH * 0.5f;
        ModelKit.Rod(model, "RimLeft", new Vector3(-hx, WALL_TOP, -hz), new Vector3(-hx, WALL_TOP, hz), 0.1f, Palette.DangerWhite);
        ModelKit.Rod(model, "RimRight", new Vector3(hx, WALL_TOP, -hz), new Vector3(hx, WALL_TOP, hz), 0.1f, Palette.DangerWhite);
        ModelKit.Rod(model, "RimFront", new Vector3(-hx, WALL_TOP, hz), new Vector3(hx, WALL_TOP, hz), 0.1f, Palette.DangerWhite);
        ModelKit.Rod(model, "RimBack", new Vector3(-hx, WALL_TOP, -hz), new Vector3(hx, WALL_TOP, -hz), 0.1f, Palette.DangerWhite);
        for (int i = 0; i < 4; i++)
        {
            float x = i % 2 == 0 ? -hx : hx;
            float z = i < 2 ? hz : -hz;
            ModelKit.Part(model, "Corner", PrimitiveMesh.Cylinder, new Vector3(x, wallY, z), new Vector3(0.14f, wallHeight + 0.04f, 0.14f), _trim);
        }

        // The handle: two struts rising back from the rear corners to a bar at the kid's hand height.
        var handleY = 1.04f;
        var handleZ = -hz - 0.28f;
        ModelKit.Rod(model, "StrutLeft", new Vector3(-0.42f, WALL_TOP - 0.05f, -hz), new Vector3(-0.42f, handleY, handleZ), 0.07f, Palette.SteelDark);
        ModelKit.Rod(model, "StrutRight", new Vector3(0.42f, WALL_TOP - 0.05f, -hz), new Vector3(0.42f, handleY, handleZ), 0.07f, Palette.SteelDark);
        ModelKit.Rod(model, ModelNodes.HANDLE, new Vector3(-0.48f, handleY, handleZ), new Vector3(0.48f, handleY, handleZ), 0.11f, Palette.DangerRed);

        ModelKit.Part(model, "Chassis", PrimitiveMesh.Cube, new Vector3(0f, 0.34f, 0f), new Vector3(WIDTH * 0.8f, 0.12f, LENGTH * 0.85f), Palette.DarkMetal);
        var wheels = ModelKit.Node(model, "Wheels", Vector3.Zero);
        string[] names = { "WheelFrontLeft", "WheelFrontRight", "WheelBackLeft", "WheelBackRight" };
        for (int i = 0; i < 4; i++)
        {
            float x = i % 2 == 0 ? -hx + 0.1f : hx - 0.1f;
            float z = i < 2 ? hz - 0.25f : -hz + 0.25f;
            var wheel = ModelKit.Node(wheels, names[i], new Vector3(x, 0.2f, z));
            ModelKit.Part(wheel, "Tyre", PrimitiveMesh.Cylinder, Vector3.Zero, new Vector3(0.4f, 0.16f, 0.4f), Palette.Ink, new Vector3(0f, 0f, 90f));
            ModelKit.Part(wheel, "Hub", PrimitiveMesh.Cylinder, new Vector3(x < 0 ? -0.02f : 0.02f, 0f, 0f), new Vector3(0.2f, 0.17f, 0.2f), _trim, new Vector3(0f, 0f, 90f));
        }

        ModelKit.Part(model, "Shelf", PrimitiveMesh.Cube, new Vector3(0f, 0.72f, hz + 0.24f), new Vector3(0.7f, 0.08f, 0.44f), _trim);
        ModelKit.Node(model, PET_SEAT, new Vector3(0f, 0.76f, hz + 0.26f));
        var stack = ModelKit.Node(model, ModelNodes.STACK_ROOT, new Vector3(0f, FLOOR_Y + 0.02f, 0f));
        stack.LocalScale = new Vector3(STACK_SCALE);
        return root;
    }
}
