namespace Brimlo.Game.Social.Profile;

/// <summary>A player as a log line names them.</summary>
public sealed record BackendPlayer(string DisplayName, string BackendId)
{
    public override string ToString() => "-Player : " + DisplayName;
}
