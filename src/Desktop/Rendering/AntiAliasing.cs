namespace PetCart.Desktop.Rendering;

/// <summary>
/// How the window smooths the edges of its 3D view, chosen by the renderer before the window opens:
/// multisampling where a graphics card draws, none on a software rasteriser, where four samples a pixel
/// cost more than twice the frame. The HUD and the boards are drawn edge-on to pixels and stay crisp either way.
/// </summary>
public enum AntiAliasing
{
    Off,
    Msaa4x,
}
