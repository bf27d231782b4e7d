using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;

namespace Brimlo.Game.Social.Leaderboard;

/// <summary>The rows of one kind of board, players or teams, with the controls that belong to them.</summary>
public sealed class LeaderboardPanel
{
    /// <summary>The whole panel, which the screen shows in its mode only.</summary>
    public required Element Root { get; init; }

    /// <summary>The rows shown, margins and separator included. A row sliding out has left it already.</summary>
    public List<LeaderBoardEntry> _leaderboardEntries { get; set; } = [];

    /// <summary>Makes a row under the container.</summary>
    public required Func<Element, LeaderBoardEntry> _leaderBoardEntry { get; init; }

    /// <summary>Makes the row of the local player or team.</summary>
    public required Func<Element, LeaderBoardEntry> _leaderBoardEntry_Player { get; init; }

    public required Element _parent { get; init; }

    public required ToyButton _buttonLocal { get; init; }

    public required ToyButton _buttonGlobal { get; init; }

    public required ScrollView _scroll { get; init; }

    public bool _autoScroll { get; set; }

    /// <summary>Where the auto-scroll goes: 1 is the top, 0 the bottom.</summary>
    public float _autoScrollTarget { get; set; }

    /// <summary>The scroll position in the same measure as <see cref="_autoScrollTarget"/>.</summary>
    public float VerticalPosition
    {
        get => 1 - _scroll.Progress;
        set => _scroll.Progress = 1 - value;
    }
}
