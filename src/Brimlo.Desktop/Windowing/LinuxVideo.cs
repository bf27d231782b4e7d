using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Brimlo.Desktop.Windowing;

/// <summary>
/// Makes a missing display or driver on Linux come back as a failed call, which can be put into words.
/// </summary>
static unsafe class LinuxVideo
{
    public static void Prepare()
    {
        // Left to itself, SDL falls back on a driver that shows nothing.
        bool hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        SDL_setenv_unsafe("LIBGL_DEBUG", "quiet", 0);

        // Xlib's own handler ends the process when a context cannot be made.
        if (!NativeLibrary.TryLoad("libX11.so.6", out nint xlib)) return;
        var setHandler = (delegate* unmanaged<void*, void*>)NativeLibrary.GetExport(xlib, "XSetErrorHandler");
        setHandler((delegate* unmanaged<void*, void*, int>)&CarryOn);
    }

    [UnmanagedCallersOnly]
    static int CarryOn(void* display, void* error) => 0;
}
