/*
 * Resolves GLX and Xlib functions by name at run time, then walks the steps a window needs:
 * extension query, framebuffer choice, context creation and a brief bind to read the renderer's
 * name. Run works on a connection that its caller opened and closes, and a required step that
 * fails ends the walk with its reason in Result.Failure. Xlib's error handler belongs to the whole
 * process, so Run swaps in OnXError, which counts into a static field, and restores the earlier
 * handler on the way out. Runs must therefore not overlap.
 */
using System.Runtime.InteropServices;

namespace PetCart.Desktop;

/// <summary>
/// Makes, on an open X display, the kind of OpenGL context the window asks for (3.3 core), reads the
/// renderer's name from it and lets it go. Raylib crashes the process when it cannot make that context
/// (no GLX on the display, a driver without OpenGL 3.3), so the window asks here first. X errors during the
/// probe are counted instead of ending the process.
/// </summary>
internal static unsafe class GlxProbe
{
    /// <summary>
    /// These values are fixed by the GLX and OpenGL headers and are passed to the native library
    /// unchanged.
    /// </summary>
    private const int GLX_DOUBLEBUFFER = 5;
    private const int GLX_SAMPLE_BUFFERS = 100000;
    private const int GLX_SAMPLES = 100001;
    private const int GLX_DRAWABLE_TYPE = 0x8010;
    private const int GLX_RENDER_TYPE = 0x8011;
    private const int GLX_WINDOW_BIT = 1;
    private const int GLX_RGBA_BIT = 1;
    private const int GLX_CONTEXT_MAJOR_VERSION = 0x2091;
    private const int GLX_CONTEXT_MINOR_VERSION = 0x2092;
    private const int GLX_CONTEXT_PROFILE_MASK = 0x9126;
    private const int GLX_CONTEXT_CORE_PROFILE_BIT = 1;
    private const uint GL_RENDERER = 0x1F01;

    /// <summary>
    /// Static because the native callback has no instance to write to; Run resets it before
    /// installing the handler.
    /// </summary>
    private static int _xErrors;

    /// <summary>What the probe found: why no context can be made (null when one can), the renderer's name when it could be read, and whether four-sample framebuffers exist.</summary>
    public readonly record struct Result(string? Failure, string? Renderer, bool Multisample);

    public static Result Run(IntPtr display, IntPtr x11)
    {
        if (!TryLoadGl(out var gl)) return new Result("the OpenGL library (libGL) is not installed", null, false);
        var queryExtension = (delegate* unmanaged<IntPtr, int*, int*, int>)Export(gl, "glXQueryExtension");
        var chooseConfig = (delegate* unmanaged<IntPtr, int, int*, int*, IntPtr*>)Export(gl, "glXChooseFBConfig");
        var procAddress = (delegate* unmanaged<byte*, IntPtr>)Export(gl, "glXGetProcAddressARB");
        var makeCurrent = (delegate* unmanaged<IntPtr, IntPtr, IntPtr, IntPtr, int>)Export(gl, "glXMakeContextCurrent");
        var destroyContext = (delegate* unmanaged<IntPtr, IntPtr, void>)Export(gl, "glXDestroyContext");
        var getString = (delegate* unmanaged<uint, byte*>)Export(gl, "glGetString");
        var setErrorHandler = (delegate* unmanaged<IntPtr, IntPtr>)Export(x11, "XSetErrorHandler");
        var sync = (delegate* unmanaged<IntPtr, int, int>)Export(x11, "XSync");
        var free = (delegate* unmanaged<IntPtr, int>)Export(x11, "XFree");
        var defaultScreen = (delegate* unmanaged<IntPtr, int>)Export(x11, "XDefaultScreen");
        // glGetString is left out of this check because only the renderer's name depends on it;
        // without it the probe still succeeds with a null name.
        if (queryExtension == null || chooseConfig == null || procAddress == null || makeCurrent == null || destroyContext == null
            || setErrorHandler == null || sync == null || free == null || defaultScreen == null)
        {
            return new Result("the OpenGL library (libGL) lacks GLX", null, false);
        }

        int errorBase, eventBase;
        if (queryExtension(display, &errorBase, &eventBase) == 0) return new Result("the display has no OpenGL support (the GLX extension is missing)", null, false);

        _xErrors = 0;
        var previousHandler = setErrorHandler((IntPtr)(delegate* unmanaged<IntPtr, IntPtr, int>)&OnXError);
        try
        {
            int screen = defaultScreen(display);
            // Attribute lists are name and value pairs closed by a 0. The second list repeats the
            // first and adds one sample buffer with 4 samples.
            int* plain = stackalloc int[] { GLX_RENDER_TYPE, GLX_RGBA_BIT, GLX_DRAWABLE_TYPE, GLX_WINDOW_BIT, GLX_DOUBLEBUFFER, 1, 0 };
            int* sampled = stackalloc int[] { GLX_RENDER_TYPE, GLX_RGBA_BIT, GLX_DRAWABLE_TYPE, GLX_WINDOW_BIT, GLX_DOUBLEBUFFER, 1, GLX_SAMPLE_BUFFERS, 1, GLX_SAMPLES, 4, 0 };
            int count = 0;
            var multisampleConfigs = chooseConfig(display, screen, sampled, &count);
            // Finding no four-sample configuration is not a failure: it only makes Multisample
            // false, and the plain list below decides whether the probe goes on.
            bool multisample = multisampleConfigs != null && count > 0;
            if (multisampleConfigs != null) free((IntPtr)multisampleConfigs);

            var configs = chooseConfig(display, screen, plain, &count);
            if (configs == null || count == 0) return new Result("the display offers no double-buffered colour framebuffer for OpenGL", null, false);
            try
            {
                IntPtr create;
                // The context creator is a GLX extension function, so it is looked up through
                // glXGetProcAddressARB, which needs the name zero-terminated.
                fixed (byte* name = "glXCreateContextAttribsARB\0"u8) create = procAddress(name);
                if (create == IntPtr.Zero) return new Result("the OpenGL driver cannot make versioned contexts (OpenGL 3.3 is needed)", null, multisample);
                int* attributes = stackalloc int[] { GLX_CONTEXT_MAJOR_VERSION, 3, GLX_CONTEXT_MINOR_VERSION, 3, GLX_CONTEXT_PROFILE_MASK, GLX_CONTEXT_CORE_PROFILE_BIT, 0 };
                var context = ((delegate* unmanaged<IntPtr, IntPtr, IntPtr, int, int*, IntPtr>)create)(display, configs[0], IntPtr.Zero, 1, attributes);
                // X errors arrive asynchronously. Waiting for the server here brings any error
                // from the creation into _xErrors before it is tested; otherwise a refused context
                // could pass as good.
                sync(display, 0);
                if (context == IntPtr.Zero || _xErrors > 0)
                {
                    // A handle can come back even though the server reported an error, so it is
                    // released before failing.
                    if (context != IntPtr.Zero) destroyContext(display, context);
                    return new Result("the OpenGL driver offers no OpenGL 3.3 core context", null, multisample);
                }
                string? renderer = null;
                // A 3.3 context may be made current without a drawable; where the driver refuses, the name stays unknown.
                if (getString != null && makeCurrent(display, IntPtr.Zero, IntPtr.Zero, context) != 0)
                {
                    sync(display, 0);
                    // The name is copied into a managed string while the context is still current,
                    // since the driver owns the native text.
                    if (_xErrors == 0) renderer = Marshal.PtrToStringUTF8((IntPtr)getString(GL_RENDERER));
                    // Unbinds first, because GLX puts off destroying a context that is still
                    // current.
                    makeCurrent(display, IntPtr.Zero, IntPtr.Zero, IntPtr.Zero);
                }
                destroyContext(display, context);
                // Flushes out late errors while OnXError is still installed, so they do not reach
                // the previous handler.
                sync(display, 0);
                return new Result(null, renderer, multisample);
            }
            finally
            {
                free((IntPtr)configs);
            }
        }
        finally
        {
            setErrorHandler(previousHandler);
        }
    }

    /// <summary>
    /// Called by Xlib through a raw function pointer, so it must stay static and let no exception
    /// escape into native code.
    /// </summary>
    [UnmanagedCallersOnly]
    private static int OnXError(IntPtr display, IntPtr error)
    {
        _xErrors++;
        return 0;
    }

    private static bool TryLoadGl(out IntPtr library)
    {
        foreach (var name in new[] { "libGL.so.1", "libGL.so", "libGLX.so.0" })
        {
            if (NativeLibrary.TryLoad(name, out library)) return true;
        }
        library = IntPtr.Zero;
        return false;
    }

    /// <summary>
    /// Gives null for a missing function instead of throwing, which lets Run check the required
    /// ones together.
    /// </summary>
    private static void* Export(IntPtr library, string name) =>
        NativeLibrary.TryGetExport(library, name, out var address) ? (void*)address : null;
}
