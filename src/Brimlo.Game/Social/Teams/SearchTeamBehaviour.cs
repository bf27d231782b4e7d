/*
 * Looks up a team by the name typed and shows a single result cell. The search button is off from
 * the request until its outcome has been shown, so searches do not overlap. A success turns it on
 * again at once, while a failure does so through ErrorDisplayed, when the error popup is closed.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Widgets;

namespace Brimlo.Game.Social.Teams;

/// <summary>Finds a team by its exact name; the one found is shown under the search.</summary>
public sealed class SearchTeamBehaviour : Widget
{
    const int ResultPlace = 1;

    public required Func<Element, TeamCellBehaviour> TeamCellTemplate { get; init; }
    public required Element TeamCellsContainer { get; init; }
    public required ToyButton _buttonSearch { get; init; }

    public TeamCellBehaviour? currentCell { get; private set; }

    static CoreGameManager Core => CoreGameManager.Instance;

    public void SearchTeam(TextField teamNameText)
    {
        _buttonSearch.Interactable = false;
        TeamsManager.Instance.GetGroupByName(teamNameText.Text, (success, _, group) =>
        {
            if (IsGone) return;

            if (!success || group is null)
            {
                // The cell of an earlier search stays on screen, since only a new find replaces
                // it.
                Core.UIManager.DisplayMessagePopup("No results found", "Error", ErrorDisplayed, "OK");
                return;
            }

            _buttonSearch.Interactable = true;
            Core.EventManager.SendSearchTeamFound();
            // The old result goes first, so that one cell at most is kept as the current one.
            currentCell?.Node.Destroy();
            currentCell = TeamCellTemplate(TeamCellsContainer);
            currentCell.Node.SiblingIndex = ResultPlace;
            currentCell.Setup(group);
        });
    }

    /// <summary>
    /// However the popup is closed, searching is possible again.
    /// </summary>
    public void ErrorDisplayed(bool exit) => _buttonSearch.Interactable = true;
}
