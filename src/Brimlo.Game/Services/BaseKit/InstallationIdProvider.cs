using Brimlo.Providers.Device;

namespace Brimlo.Game.Services.BaseKit;

/// <summary>
/// The id under which ads know this installation. It lives in a file, apart from the player's own id.
/// </summary>
public sealed class InstallationIdProvider
{
    public const string FileName = "game_event_iid.dat";

    readonly string _installationId = GetOrGenerateInstallationId();

    public static string GetOrGenerateInstallationId() => IdFile.ReadOrCreate(FileName);

    public string GetInstallationId() => _installationId;
}
