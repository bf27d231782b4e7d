using Brimlo.Engine.Content;
using Brimlo.Protocol.Teams;

namespace Brimlo.Game.Social;

/// <summary>The keys of the team list and the chat. The server's address comes from the command line.</summary>
public sealed record OnlineSettings(string AppId, string ChatAppId)
{
    public static OnlineSettings Load() => ContentFolder.Current.Load<OnlineSettings>("settings/online.json");

    /// <summary>Without a server this is no address at all, and the login fails as it would offline.</summary>
    public string TeamListAddress(Uri? server) => server?.AbsoluteUri.TrimEnd('/') + TeamListRoutes.Base(AppId);
}
