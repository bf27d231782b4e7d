using Brimlo.Engine.Graphics;
using Brimlo.Protocol.Teams;

namespace Brimlo.Game.Social.Groups;

/// <summary>A team's icon is named by the server, so the name picks from a table and never opens a file.</summary>
static class GroupIcons
{
    public static Picture At(string? path) => Picture.Named(TeamRules.IconIdAt(path) switch
    {
        "1" => "icons/crown",
        "2" => "icons/flag",
        "3" => "icons/star",
        _ => "icons/shield",
    });
}
