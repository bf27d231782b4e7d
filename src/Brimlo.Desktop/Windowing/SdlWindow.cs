using System.Numerics;
using Brimlo.Desktop.Rendering;
using Brimlo.Engine.Content;
using Brimlo.Engine.Graphics;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Brimlo.Desktop.Windowing;

/// <summary>The system's window with its OpenGL context, which is current on the thread that opened it.</summary>
sealed unsafe class SdlWindow : IDisposable
{
    const string Title = "Brimlo";
    const float ShareOfDisplay = 0.9f;
    const int SmallestHeight = 480;
    const int HiddenHeight = 960;
    const int IconPixels = 128;
    const int BytesPerPixel = 4;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    Task<byte[]>? icon;

    /// <exception cref="DisplayException" />
    public SdlWindow(bool hidden)
    {
        // It is painted while the window opens.
        if (!hidden) icon = Task.Run(PaintIcon);
        window = Create(hidden, out context);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        if (hidden) return;
        SDL_SetWindowMinimumSize(window, WidthFor(SmallestHeight), SmallestHeight);
        SDL_ShowWindow(window);
    }

    public GL Gl { get; }

    public ScreenFit Fit
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new ScreenFit(width, height);
        }
    }

    public bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Takes a position as the system reports it to the game's screen coordinates.</summary>
    public Vector2 ToScreen(float x, float y) => Fit.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    /// <summary>Makes <see cref="Swap"/> wait for the display, so that frames do not tear.</summary>
    public void SyncToDisplay(bool wanted) => SDL_GL_SetSwapInterval(wanted ? 1 : 0);

    public void Swap()
    {
        SDL_GL_SwapWindow(window);
        SetIconWhenPainted();
    }

    public void SetTextInput(bool wanted) => _ = wanted ? SDL_StartTextInput(window) : SDL_StopTextInput(window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>
    /// Starts SDL's video and opens a hidden window, sized for the display unless it is to stay hidden, with the
    /// OpenGL context that the game draws with, current on this thread.
    /// </summary>
    /// <exception cref="DisplayException" />
    public static SDL_Window* Create(bool hidden, out SDL_GLContextState* context)
    {
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        int height = hidden ? HiddenHeight : HeightForDisplay();
        var window = SDL_CreateWindow(Title, WidthFor(height), height, SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw Failure($"Brimlo needs OpenGL 3.3, which this system does not offer ({SDL_GetError()}).");
        return window;
    }

    static void StartVideo()
    {
        SDL_SetAppMetadata(Title, typeof(SdlWindow).Assembly.GetName().Version!.ToString(3), "brimlo");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // The first finger arrives as the mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1");

        const string NoDisplay = "Brimlo needs a display, and none could be opened";
        if (!VirtualScreen.HasDisplay)
            throw new DisplayException($"{NoDisplay} (neither DISPLAY nor WAYLAND_DISPLAY is set).");
        if (OperatingSystem.IsLinux()) LinuxVideo.Prepare();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw Failure($"{NoDisplay} ({SDL_GetError()}).");
    }

    static DisplayException Failure(string message)
    {
        SDL_Quit();
        return new DisplayException(message);
    }

    static int HeightForDisplay()
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)) return HiddenHeight;
        int tallest = Math.Min(room.h, room.w * GameScreen.Height / GameScreen.Width);
        // A multiple of 16 gives a width of whole pixels.
        return Math.Max(SmallestHeight, (int)(tallest * ShareOfDisplay) / 16 * 16);
    }

    static int WidthFor(int height) => height * GameScreen.Width / GameScreen.Height;

    /// <summary>Paints the icon from its SVG, which takes longer than opening the window.</summary>
    static byte[] PaintIcon()
    {
        using var svg = SKSvg.CreateFromSvg(ContentFolder.Shipped.ReadText("art/app-icon.svg"));
        using var bitmap = new SKBitmap(IconPixels, IconPixels, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(IconPixels / svg.Picture!.CullRect.Width);
            canvas.DrawPicture(svg.Picture, (SKPaint?)null);
        }
        return bitmap.Bytes;
    }

    /// <summary>Gives the window its icon once it has been painted.</summary>
    /// <exception cref="ContentException">The icon's file is missing or damaged.</exception>
    void SetIconWhenPainted()
    {
        if (icon is not { IsCompleted: true } painted) return;
        icon = null;
        fixed (byte* pixels = painted.GetAwaiter().GetResult())
        {
            var surface = SDL_CreateSurfaceFrom(
                IconPixels, IconPixels, SDL_PIXELFORMAT_RGBA32, (nint)pixels, IconPixels * BytesPerPixel);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }
}
