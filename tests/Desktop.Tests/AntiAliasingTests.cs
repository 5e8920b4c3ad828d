using PetCart.Desktop.Rendering;

namespace PetCart.Desktop.Tests;

/// <summary>Multisampling where a graphics card draws; none on a software rasteriser or where the display offers no four-sample framebuffer.</summary>
public sealed class AntiAliasingTests
{
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true, null, AntiAliasing.Off)]
    [InlineData("softpipe", true, null, AntiAliasing.Off)]
    [InlineData("Software Rasterizer", true, null, AntiAliasing.Off)]
    [InlineData("Google SwiftShader", true, null, AntiAliasing.Off)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6)", true, null, AntiAliasing.Msaa4x)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", true, null, AntiAliasing.Msaa4x)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false, null, AntiAliasing.Off)]
    // The name is read from the driver itself: a forcing variable left over does not override it.
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", true, "1", AntiAliasing.Msaa4x)]
    // The name could not be read: the variable that forces Mesa onto the CPU decides.
    [InlineData(null, true, null, AntiAliasing.Msaa4x)]
    [InlineData(null, true, "1", AntiAliasing.Off)]
    [InlineData(null, true, "true", AntiAliasing.Off)]
    [InlineData(null, true, "0", AntiAliasing.Msaa4x)]
    public void The_renderer_decides(string? renderer, bool multisampleOffered, string? alwaysSoftware, AntiAliasing expected)
    {
        string? Environment(string name) => name == "LIBGL_ALWAYS_SOFTWARE" ? alwaysSoftware : null;

        Assert.Equal(expected, AntiAliasingChoice.For(renderer, multisampleOffered, Environment));
    }

    [Fact]
    public void Gallium_driver_names_a_software_rasteriser_when_the_renderer_is_unknown()
    {
        Assert.Equal(AntiAliasing.Off, AntiAliasingChoice.For(null, true, name => name == "GALLIUM_DRIVER" ? "llvmpipe" : null));
        Assert.Equal(AntiAliasing.Msaa4x, AntiAliasingChoice.For(null, true, name => name == "GALLIUM_DRIVER" ? "radeonsi" : null));
    }
}
