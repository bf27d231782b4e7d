using System.Numerics;
using Brimlo.Engine.Maths;
using Brimlo.Engine.Scenes;
using Brimlo.Engine.UI;

namespace Brimlo.Tools.Play;

// What is looked for on the screen is an element with that name, or a visible text that contains it.
public sealed partial class Player
{
    /// <summary>Every visible text, back to front.</summary>
    public IReadOnlyList<string> Texts => [.. UiProbe.VisibleTexts().Select(text => text.Text)];

    public bool Sees(string wanted) => Find(wanted).Any();

    /// <summary>Whether a click would reach it now.</summary>
    public bool CanClick(string wanted) => ClickPoint(wanted) is not null;

    /// <exception cref="PlayException">It has not appeared after that many seconds.</exception>
    public void WaitFor(string wanted, float patience = DefaultPatience)
    {
        if (!TryWaitUntil(() => Sees(wanted), patience))
            throw NotFound($"\"{wanted}\" did not appear within {patience} s");
    }

    /// <summary>
    /// Clicks the topmost match that takes clicks, waiting for one as a person waits for a popup to settle.
    /// </summary>
    /// <exception cref="PlayException">There is none.</exception>
    public void Click(string wanted)
    {
        if (!TryWaitUntil(() => TryClick(wanted))) throw NotFound($"there is no \"{wanted}\" that takes clicks");
    }

    /// <summary>Clicks it if a click would reach it now.</summary>
    public bool TryClick(string wanted)
    {
        if (ClickPoint(wanted) is not { } point) return false;
        Tap(point);
        return true;
    }

    /// <summary>A point on each thing that would take a click now.</summary>
    public IReadOnlyList<Vector2> ClickablePoints() =>
    [
        .. UiProbe.VisibleElements()
            .Where(element => element.Node.Get<IClickHandler>() is not null)
            .Where(element => TakesClick(element.Node, element.ScreenRect))
            .Select(element => element.ScreenRect.Center),
    ];

    public void PrintTexts(TextWriter output)
    {
        foreach (var (text, node, rect) in UiProbe.VisibleTexts())
        {
            output.WriteLine($"\"{text.ReplaceLineEndings(" ")}\"  {node.Parent?.Name}/{node.Name}  "
                + $"{rect.Center.X:0} {rect.Center.Y:0}");
        }
    }

    /// <summary>A failure that also says what is on the screen.</summary>
    public PlayException NotFound(string problem) => new($"{problem}. The screen shows: {string.Join(" | ", Texts)}");

    static Vector2? ClickPoint(string wanted) =>
        Find(wanted)
            .Where(match => TakesClick(match.Node, match.Rect))
            .Select(match => (Vector2?)match.Rect.Center)
            .LastOrDefault();

    static bool TakesClick(Node node, Rect rect) =>
        Canvases.ClickTargetAt(rect.Center) is { } target and not Control { IsUsable: false }
        && (node.IsWithin(target.Node) || target.Node.IsWithin(node));

    static IEnumerable<(Node Node, Rect Rect)> Find(string wanted)
    {
        var reading = UiProbe.VisibleTexts()
            .Where(text => text.Text.Contains(wanted))
            .Select(text => text.Node)
            .ToHashSet();
        return UiProbe.VisibleElements()
            .Where(element => element.Node.Name == wanted || reading.Contains(element.Node))
            .Select(element => (element.Node, element.ScreenRect));
    }
}
