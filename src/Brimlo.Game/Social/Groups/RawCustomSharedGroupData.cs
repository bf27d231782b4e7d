namespace Brimlo.Game.Social.Groups;

/// <summary>The part of a team's shared data that its members write.</summary>
public sealed class RawCustomSharedGroupData
{
    /// <summary>The server stores a write only if it was made from the version that the server holds.</summary>
    public int Version { get; set; }

    /// <summary>The JSON of a <see cref="LifeDemands.RawCustomSharedData"/>, or empty.</summary>
    public string Data { get; set; } = "";
}
