namespace Brimlo.Game.Social.Profile;

/// <summary>An account on the backend: a player, or the dummy that stands for a team.</summary>
public class BackendEntity(string displayName, string backendId)
{
    public BackendEntity() : this("", "") { }

    public string DisplayName { get; set; } = displayName;

    public string BackendId { get; set; } = backendId;

    public override string ToString() => "-Player : " + DisplayName;
}
