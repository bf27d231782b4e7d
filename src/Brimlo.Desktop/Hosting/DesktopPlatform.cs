using System.Runtime.InteropServices;
using Brimlo.Engine.Logging;
using Brimlo.Engine.Scenes;
using static SDL.SDL3;

namespace Brimlo.Desktop.Hosting;

/// <summary>The real operating system.</summary>
sealed class DesktopPlatform : IPlatform
{
    const string FolderName = "Brimlo";

    public unsafe DesktopPlatform()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        if (count > 0)
        {
            if (Marshal.PtrToStringUTF8((nint)locales[0]->language) is { Length: 2 } language) Language = language;
            Country = CountryCode.Of(Marshal.PtrToStringUTF8((nint)locales[0]->country));
        }
        SDL_free(locales);
    }

    /// <summary>Where this system keeps a program's data. SDL names none when it cannot make the folder.</summary>
    public static string DefaultDataFolder => SDL_GetPrefPath("", FolderName) ?? Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        FolderName);

    public string Language { get; } = "en";
    public string Country { get; } = "";

    public void OpenAddress(string address)
    {
        // The system would as readily open a file or start a program.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
            Log.Warning($"[Platform] This is neither a web nor a mail address: {address}");
        else if (!SDL_OpenURL(uri.AbsoluteUri))
            Log.Warning($"[Platform] Could not open {address}: {SDL_GetError()}");
    }
}
