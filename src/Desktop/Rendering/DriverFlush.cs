using System.Runtime.InteropServices;

namespace PetCart.Desktop.Rendering;

/// <summary>
/// glFlush from the system's OpenGL library (Raylib does not expose it): hands the commands queued so far to
/// the driver without waiting for them. Looked up once; where the library cannot be found it does nothing.
/// </summary>
internal static unsafe class DriverFlush
{
    private static readonly delegate* unmanaged<void> _flush = Resolve();

    /// <summary>Sends the queued GL commands on (call between whole passes, on the thread that draws).</summary>
    public static void Submit()
    {
        if (_flush != null) _flush();
    }

    private static delegate* unmanaged<void> Resolve()
    {
        string[] names = OperatingSystem.IsWindows() ? ["opengl32.dll"]
            : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
            : ["libGL.so.1", "libGL.so"];
        foreach (var name in names)
        {
            if (NativeLibrary.TryLoad(name, out var library) && NativeLibrary.TryGetExport(library, "glFlush", out var export))
            {
                return (delegate* unmanaged<void>)export;
            }
        }
        return null;
    }
}
