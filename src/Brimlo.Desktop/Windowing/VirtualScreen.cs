using System.ComponentModel;
using System.Diagnostics;
using static SDL.SDL3;

namespace Brimlo.Desktop.Windowing;

/// <summary>An X server in memory, for drawing on a Linux machine that has no display.</summary>
sealed class VirtualScreen : IDisposable
{
    const string Variable = "DISPLAY";
    const string Arguments = "-displayfd 1 -screen 0 1280x1024x24 -nolisten tcp -terminate 5";

    readonly Process server;

    VirtualScreen(Process server) => this.server = server;

    public static bool HasDisplay => !OperatingSystem.IsLinux() || IsSet(Variable) || IsSet("WAYLAND_DISPLAY");

    /// <summary>
    /// Starts one and makes it this process's display, or gives null when there is a display already.
    /// </summary>
    /// <exception cref="DisplayException" />
    public static VirtualScreen? StartIfNeeded()
    {
        if (HasDisplay) return null;
        try
        {
            // The server prints a free display's number once it is ready, and ends by itself after its last client.
            var server = Process.Start(new ProcessStartInfo("Xvfb", Arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            server.BeginErrorReadLine();
            string number = server.StandardOutput.ReadLine()
                ?? throw new DisplayException("There is no display, and Xvfb did not start.");
            Choose($":{number}");
            return new VirtualScreen(server);
        }
        catch (Win32Exception)
        {
            throw new DisplayException("There is no display, and Xvfb is not installed to stand in for one.");
        }
    }

    /// <summary>Leaves the server to end by itself, which lets it remove its socket.</summary>
    public void Dispose()
    {
        Choose("");
        server.Dispose();
    }

    static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    // The runtime keeps a copy of the environment, which native libraries do not see.
    static void Choose(string display)
    {
        Environment.SetEnvironmentVariable(Variable, display);
        SDL_setenv_unsafe(Variable, display, 1);
    }
}
