using Brimlo.Engine.UI;
using Brimlo.Game.Meta.Popups;

namespace Brimlo.Game.Social.Teams;

/// <summary>Tells the player that teams are open, and leads to their tab.</summary>
public sealed class PopupTeamsUnlocked : PopupBase
{
    public required Node texts { get; init; }

    public void Setup(Action<bool> completion)
    {
        _popUp.Display("Teams Unlocked", completion, "Show me!!!");
        StartRoutine(ShowTexts());
    }

    // The texts take their size from the panel, which has only just grown.
    IEnumerator<Wait> ShowTexts()
    {
        texts.SetActive(false);
        yield return Wait.Frame;
        texts.SetActive(true);
        Canvases.LayOutNow();
    }
}
