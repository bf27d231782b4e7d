using SDL;
using static SDL.SDL3;

namespace Brimlo.Desktop.Windowing;

/// <summary>
/// A window with the game's OpenGL context and nothing else: no painter, no icon, no stage. What the game's start is
/// measured against.
/// </summary>
public sealed unsafe class EmptyWindow : IDisposable
{
    const uint ColourBufferBit = 0x4000;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;

    /// <summary>Opens it, the size of the game's, and shows it cleared once.</summary>
    /// <exception cref="DisplayException" />
    public EmptyWindow()
    {
        window = SdlWindow.Create(hidden: false, out context);
        SDL_ShowWindow(window);
        var clear = (delegate* unmanaged<uint, void>)SDL_GL_GetProcAddress("glClear");
        clear(ColourBufferBit);
        SDL_GL_SwapWindow(window);
    }

    /// <summary>Takes all waiting events.</summary>
    /// <returns>False once the user has asked to close the window.</returns>
    public static bool ReadInput()
    {
        bool staysOpen = true;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                staysOpen = false;
        }
        return staysOpen;
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }
}
