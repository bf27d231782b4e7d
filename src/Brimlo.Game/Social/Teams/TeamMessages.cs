using Brimlo.Game.Core.Boot;
using Brimlo.Providers.Backend;

namespace Brimlo.Game.Social.Teams;

/// <summary>Tells the player why a team or life operation did not happen. A refusal is no fault of the game.</summary>
public static class TeamMessages
{
    public const string Title = "Error";

    public static void Show(string? message)
    {
        var text = string.IsNullOrWhiteSpace(message) ? BackendClient.Unreachable : message;
        Log.Info("[teams] " + text);
        CoreGameManager.Instance.UIManager.DisplayMessagePopup(text, Title, null, "OK");
    }
}
