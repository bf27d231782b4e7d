using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Social.Statistics;

namespace Brimlo.Game.Social.Leaderboard;

/// <summary>One row of a board, which slides in from one side and out to the other.</summary>
public sealed class LeaderBoardEntry : Widget
{
    /// <summary>How far a row starts, or ends, beside its place: one screen's width.</summary>
    internal const float SlideDistance = GameScreen.Width;

    /// <summary>The pause between the slides of two rows that follow each other.</summary>
    internal const float Stagger = 0.05f;

    internal const float SlideSeconds = 0.3f;

    const int Medals = 3;

    public Label? _textRank { get; init; }
    public Label? _textName { get; init; }
    public Label? _textScore { get; init; }
    public Image? _imageRank { get; init; }

    /// <summary>The marks of the first three ranks.</summary>
    public IReadOnlyList<Picture> _rankSprites { get; init; } = [];

    /// <summary>What slides. The row's own rectangle keeps its place in the list.</summary>
    public required Element _locator { get; init; }

    public Element _layoutElement => Element;

    /// <summary>The delay that its slide was given, for the screen's tests.</summary>
    internal float SlideDelay { get; private set; }

    public void Init(BackendLeaderboardEntity player, int index, bool fromRight)
    {
        _textRank?.Text = (player._position + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        _textName?.Text = player.DisplayName;
        _textScore?.Text = player._entityValue.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (_imageRank is { } rank)
        {
            var medal = player._position is >= 0 and < Medals && player._position < _rankSprites.Count;
            rank.Picture = medal ? _rankSprites[player._position] : null;
            rank.Color = medal ? Color.White : Color.Clear;
        }

        StartRoutine(WaitAndPlay(index * Stagger, SlideSeconds, fromRight));
    }

    public void Remove(float delay, float duration, bool toLeft) =>
        StartRoutine(WaitAndRemove(delay, duration, toLeft));

    public IEnumerator<Wait> WaitAndPlay(float delay, float duration, bool fromRight)
    {
        SlideDelay = delay;
        var start = fromRight ? SlideDistance : -SlideDistance;
        _locator.Position = new Vector2(start, 0);
        yield return Wait.Seconds(delay);
        foreach (var frame in Slide(start, 0, duration)) yield return frame;

        _locator.Position = Vector2.Zero;
    }

    // The rows below close up at once, while this one is still on its way out.
    public IEnumerator<Wait> WaitAndRemove(float delay, float duration, bool toLeft)
    {
        _locator.Position = Vector2.Zero;
        _layoutElement.IgnoresLayout = true;
        yield return Wait.Seconds(delay);
        var end = toLeft ? -SlideDistance : SlideDistance;
        foreach (var frame in Slide(0, end, duration)) yield return frame;

        Node.Destroy();
    }

    IEnumerable<Wait> Slide(float from, float to, float duration)
    {
        for (float time = 0; time < duration; time += Time.Delta)
        {
            _locator.Position = new Vector2(MathX.Lerp(from, to, MathX.SmoothStep(time / duration)), 0);
            yield return Wait.Frame;
        }
    }
}
