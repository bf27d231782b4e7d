namespace Brimlo.Protocol.Teams;

/// <summary>What the game and the server agree on about teams.</summary>
public static class TeamRules
{
    public const int MaxMembers = 30;

    /// <summary>How long a life demand takes gifts, from its date on the server's clock.</summary>
    public static readonly TimeSpan LifeDemandDuration = TimeSpan.FromHours(4);

    /// <summary>An icon's path is this, directly followed by its id.</summary>
    public const string IconPathPrefix = "Textures/IconGroups";

    /// <summary>The only icons that a team can have. A new team has the first.</summary>
    public static readonly IReadOnlyList<string> IconIds = ["0", "1", "2", "3"];

    /// <summary>The id of the icon at <paramref name="path"/>, or null when that is none of ours.</summary>
    public static string? IconIdAt(string? path) => IconIds.FirstOrDefault(id => IconPathPrefix + id == path);
}
