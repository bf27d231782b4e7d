using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;

namespace Brimlo.Game.DevTools.Admin;

/// <summary>One line of the console: a coloured mark for its severity, and its text.</summary>
public sealed class LogConsoleRow : Widget
{
    /// <summary>The height of a row of one or two lines.</summary>
    public const float LeastHeight = 92;
    const float Margin = 20;

    public required Image Mark { get; init; }
    public required Label Text { get; init; }

    public static Color ColorOf(LogSeverity severity) => severity switch
    {
        LogSeverity.Error => Palette.Close.Base,
        LogSeverity.Warning => Palette.Video.Base,
        _ => Palette.Neutral.Base,
    };

    public void Present(LogSeverity severity, string text)
    {
        Mark.Color = ColorOf(severity);
        Text.Text = text;
        // A long line takes more lines at full size rather than shrinking out of reading.
        float height = Math.Max(LeastHeight, Text.PreferredSize.Y + Margin);
        this.Tall(height);
        Text.Tall(height - 2);
    }
}
