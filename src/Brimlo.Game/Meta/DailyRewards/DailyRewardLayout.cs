/*
 * Builds the daily reward calendar from the loaded rewards. Build makes a card for each day
 * through Step, lays the cards out in a window with its heading and exit button, and hands them to
 * the manager. Step in turn calls Slot for each place a reward may take. Texts and reward icons
 * stay blank here, while the rewards themselves go to the day's behaviour. The window, the exit
 * button, the highlights and the received stamps start hidden.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Meta.Chests;

namespace Brimlo.Game.Meta.DailyRewards;

/// <summary>The calendar: six days in two rows, and the seventh across the bottom.</summary>
public static class DailyRewardLayout
{
    const float CardWidth = 320;
    const float CardHeight = 350;
    const float Gap = 20;

    /// <param name="popups">The parent of the reward tiles' popup, which opens over the calendar.</param>
    public static DailyRewardManager Build(Node popups)
    {
        // Load throws unless there is one entry per day, and the slices below count on seven: two
        // rows of three, then steps[6].
        DailyRewardStep[] steps = [.. DailyRewardContent.Load(popups.Stage.Content).Select(Step)];
        var exit = Ui.Button(Palette.Go, "Continue").Named("Close daily reward").Sized(560, 170).FontSize(72)
            .At(Anchor.Bottom, 0, 170).Also(new PopIn()).OnEscape().Hidden();
        var window = Ui.Layer("Calendar").Hidden().Holding(
            Ui.Backdrop(Palette.Special),
            Ui.Rays(760).Tinted(Color.White.WithAlpha(0.3f)).At(Anchor.Top, 0, -170),
            Ui.Icon(Icons.Calendar, 210).At(Anchor.Top, 0, -135).Also(new Bob(8)),
            Ui.Ribbon("Daily Reward", Palette.Pink).Wide(880).At(Anchor.Top, 0, -320),
            Ui.Caption("Come back every day for bigger gifts!", 46).Wide(980).At(Anchor.Top, 0, -460),
            Ui.Column(Gap, Ui.Row(Gap, steps[..3]), Ui.Row(Gap, steps[3..6]), steps[6]).At(0, -120),
            exit);

        var manager = Ui.Layer("Daily reward").In(popups).Holding(window).Node.Add(new DailyRewardManager
        {
            _dailyRewardWindow = window.Node,
            _exitButton = exit.Node,
            _dailyRewardSteps = [.. steps],
        });
        // Joined up last, because the manager needs the exit button's node before it can exist
        // itself.
        exit.OnClick(manager.Close);
        return manager;
    }

    /// <summary>
    /// The index counts from 0, so the names show index + 1. The last day gets a gold card, larger
    /// icons and a gentler pulse, as its card is much wider.
    /// </summary>
    static DailyRewardStep Step(DataChest day, int index)
    {
        bool isLast = index == DailyRewardManager.Days - 1;
        var tone = isLast ? Palette.Gold : Palette.Neutral;
        var highlight = Ui.Layer("Today").Hidden().Holding(
            Ui.Rounded(Color.White).Stretched(-12, -12, -12, -6).Also(new Pulse(isLast ? 0.006f : 0.018f, 0.7f)),
            Ui.Card(Palette.Go).Stretched());
        var title = Ui.Caption("", 52).Across(Anchor.Top, 76, y: -8, margin: 20);
        // Load has refused any day with more rewards than SlotsOf allows, so the slots suffice.
        // Two of 126 with a gap of 8 take 260 of the paper's 288; on the last day five of 150 with
        // gaps of 34 take 886 of 968.
        var slots = Enumerable.Range(0, DailyRewardContent.SlotsOf(index)).Select(_ => Slot(isLast ? 150 : 126));
        var rewards = Ui.Row(isLast ? 34 : 8, slots);
        var paper = Ui.Rounded(Palette.Cream).Stretched(16, 86, 16, 32).Holding(rewards);
        var stamp = Ui.Rounded(Palette.Cream.WithAlpha(0.68f)).Named($"Day {index + 1} received").Stretched().Hidden()
            .Holding(Ui.Icon(Icons.Tick, 170).Also(new PopIn()));
        var confetti = Confetti.Create(count: 16, reach: 330);

        // The last card spans a whole row of the others: 3 * 320 + 2 * 20 = 1000.
        return Widget.Create($"Calendar day {index + 1}", new DailyRewardStep
        {
            DataRewards = day.Rewards,
            _dayText = title,
            _rewardsParent = rewards.Node,
            Stamp = stamp.Node,
            Highlight = highlight.Node,
            Confetti = confetti,
        }).Sized(isLast ? 3 * CardWidth + 2 * Gap : CardWidth, CardHeight)
            .Holding(Ui.Card(tone).Stretched(), highlight, title, paper.Holding(stamp), confetti);
    }

    /// <summary>
    /// An icon with its amount below. The larger size is 150 + 62 = 212 high, within the 232 that
    /// the paper leaves of the card's 350.
    /// </summary>
    static Column Slot(float iconSize) =>
        Ui.Column(0, Ui.Image(null).Sized(iconSize), Ui.Heading("", 52).Sized(iconSize, 62));
}
