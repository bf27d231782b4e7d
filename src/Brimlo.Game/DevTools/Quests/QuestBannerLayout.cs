/*
 * Builds the quest banner, hidden, and hands its parts to a uiPopUpQuestTop on the card's own
 * node. The validation sequence built here drives the gauge and the tick together.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Tutorials;
using Brimlo.Game.Core.Widgets;

namespace Brimlo.Game.DevTools.Quests;

static class QuestBannerLayout
{
    const float Height = 230;
    const float ValidationSeconds = 0.6f;

    /// <summary>
    /// The tick stays at 0 until 0.4, overshoots to 1.35 at 0.8 and settles at 1; over 0.6 seconds
    /// that is 0.24, 0.48 and 0.6.
    /// </summary>
    static readonly Curve TickGrowth = Curve.Through((0, 0), (0.4f, 0), (0.8f, 1.35f), (1, 1));

    /// <param name="layer">Covers the screen.</param>
    public static uiPopUpQuestTop Build(Node layer)
    {
        var card = Ui.Card(Palette.Night).Named("Quest banner").Sized(1000, Height).Pivoted(Anchor.Top)
            .Hidden().In(layer);
        var gauge = card.Add(Ui.Gauge(Palette.Gold).Sized(740, 72).Docked(Anchor.BottomLeft, 44, 44));
        var socket = card.Add(Ui.Disc(Color.White, 136).At(Anchor.Right, -112, 8));
        var tick = socket.Add(Ui.Icon(Icons.Check, 100));
        return card.Node.Add(new uiPopUpQuestTop
        {
            TxtChallengeN = card.Add(Ui.Caption("", 46).AlignLeft().Wide(740).Docked(Anchor.TopLeft, 48, -30)),
            ImgValidated = tick,
            ImgToValidate = socket,
            ColGrey = Palette.Disabled.Lip,
            ImgBarFG = gauge.Bar,
            TxtBar = gauge.Label,
            AnimValidates = card.Node.Add(new AnimationSequence(ValidationSeconds, progress =>
            {
                // Reaches 1 at half the progress, after 0.3 seconds, when the tick has just begun
                // to grow.
                gauge.Value = 2 * progress;
                tick.Scaled(Math.Max(0, TickGrowth.Evaluate(progress)));
            })),
            HeightPopUp = Height,
        });
    }
}
