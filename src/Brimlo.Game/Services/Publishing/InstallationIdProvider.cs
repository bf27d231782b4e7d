using Brimlo.Engine.Storage;
using Brimlo.Game.Core.Saving;

namespace Brimlo.Game.Services.Publishing;

/// <summary>The player's identity towards our services. It is also their login: never log or show it.</summary>
public sealed class InstallationIdProvider
{
    public const string IdKey = "installation_id";

    /// <summary>Holds the day of the first launch, as <see cref="StoredDate"/> writes it.</summary>
    public const string DateKey = "installation_date";

    readonly string installationId = GetOrGenerateInstallationId();

    public static string GetOrGenerateInstallationId()
    {
        var preferences = Preferences.Current;
        var id = preferences.GetString(IdKey);
        if (id == "")
        {
            id = Guid.NewGuid().ToString();
            preferences.SetString(DateKey, StoredDate.FormatDay(WallClock.Now));
            preferences.SetString(IdKey, id);
        }
        else if (StoredDate.Parse(preferences.GetString(DateKey)) is null)
        {
            // An id without a date was not made today.
            preferences.SetString(DateKey, StoredDate.FormatDay(WallClock.Now.AddDays(-1)));
        }
        return id;
    }

    public string GetInstallationId() => installationId;
}
