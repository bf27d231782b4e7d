using System.Runtime.InteropServices;
using Brimlo.Engine.Scenes;

namespace Brimlo.Providers.Device;

/// <summary>What a phone would say about itself.</summary>
public static class DeviceFacts
{
    const string AdvertisingIdFile = "advertising-id.txt";

    public static string Model => $"Desktop {RuntimeInformation.RuntimeIdentifier}";

    /// <summary>The version of the game, such as "1.0.0".</summary>
    public static string AppVersion { get; } = typeof(DeviceFacts).Assembly.GetName().Version!.ToString(3);

    /// <summary>
    /// Answers in a later frame. The id is the game's own invention and says nothing about the machine.
    /// </summary>
    public static void RequestAdvertisingId(Action<string> answer) =>
        Stage.Current.Background.Post(() => answer(IdFile.ReadOrCreate(AdvertisingIdFile)));
}
