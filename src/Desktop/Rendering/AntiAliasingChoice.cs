namespace PetCart.Desktop.Rendering;

/// <summary>Picks <see cref="AntiAliasing"/> from the OpenGL renderer's name and the environment that steers the driver.</summary>
internal static class AntiAliasingChoice
{
    /// <summary>Names Mesa and others give their CPU renderers (compared without case).</summary>
    private static readonly string[] _softwareRenderers = ["llvmpipe", "softpipe", "swrast", "software", "swiftshader"];

    /// <param name="renderer">The GL_RENDERER string of a context like the window's; null when it could not be read.</param>
    /// <param name="multisampleOffered">Whether the display offers a four-sample framebuffer (asking for one it lacks fails the window).</param>
    /// <param name="environment">Reads an environment variable (null when unset).</param>
    public static AntiAliasing For(string? renderer, bool multisampleOffered, Func<string, string?> environment)
    {
        if (!multisampleOffered || IsSoftware(renderer, environment)) return AntiAliasing.Off;
        return AntiAliasing.Msaa4x;
    }

    /// <summary>The line benchmarks print ("4x", "off").</summary>
    public static string Describe(AntiAliasing choice) => choice == AntiAliasing.Msaa4x ? "4x" : "off";

    private static bool IsSoftware(string? renderer, Func<string, string?> environment)
    {
        if (renderer is not null)
        {
            foreach (var name in _softwareRenderers)
            {
                if (renderer.Contains(name, StringComparison.OrdinalIgnoreCase)) return true;
            }
            return false;
        }
        // The renderer could not be read: trust what forces Mesa onto the CPU.
        string? forced = environment("LIBGL_ALWAYS_SOFTWARE");
        if (!string.IsNullOrEmpty(forced) && forced != "0" && !forced.Equals("false", StringComparison.OrdinalIgnoreCase)) return true;
        string? driver = environment("GALLIUM_DRIVER");
        return driver is not null && (driver.Equals("llvmpipe", StringComparison.OrdinalIgnoreCase) || driver.Equals("softpipe", StringComparison.OrdinalIgnoreCase));
    }
}
