using Brimlo.Engine.UI;

namespace Brimlo.Game.Social.Teams;

/// <summary>The teams that the player may join, asked for when the screen opens, at most every few seconds.</summary>
public sealed class JoinTeamBehaviour : Widget
{
    DateTime _lastTeamRefresh = DateTime.MinValue;

    public required int numberOfRequestedGroups { get; init; }
    public required Func<Element, TeamCellBehaviour> TeamCellTemplate { get; init; }
    public required Element TeamCellsContainer { get; init; }
    public required Node loader { get; init; }

    /// <summary>Shown while the list has no team in it.</summary>
    public required Node Empty { get; init; }

    public void Setup()
    {
        var now = WallClock.Now;
        if (now - _lastTeamRefresh < MultiplayerManager.MinTimeBetweenSameRequest) return;

        _lastTeamRefresh = now;
        loader.SetActive(true);
        Empty.SetActive(false);
        TeamsManager.Instance.GetAvailableGroups(numberOfRequestedGroups, (success, message, groups) =>
        {
            if (IsGone) return;

            loader.SetActive(false);
            if (!success)
            {
                // The next opening asks again rather than showing a list that never came.
                _lastTeamRefresh = DateTime.MinValue;
                Empty.SetActive(TeamCellsContainer.Node.Children.Count == 0);
                TeamMessages.Show(message);
                return;
            }

            CellLists.Clear(TeamCellsContainer.Node);
            foreach (var group in groups ?? []) TeamCellTemplate(TeamCellsContainer).Setup(group);
            Empty.SetActive(groups is not { Count: > 0 });
            ResetLayoutGroup();
        });
    }

    public void ResetLayoutGroup() => Layout.Apply(TeamCellsContainer.Node);

    protected override void OnEnabled() => Setup();
}
