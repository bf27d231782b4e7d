/*
 * Builds two pages of the admin panel and connects the cheats to the code that carries them out.
 * CustomPage only lays out controls and hands them back in a Cheats record; nothing happens on a
 * click until BindCheats has tied that record to an AdminScreenManager. The statistics page is
 * made as an empty list, with OverrideRow producing a single row for it. SpawnChoices works apart
 * from the binding and copies the game's present settings into the two spawning drop-downs.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Gameplay.Spawning;

namespace Brimlo.Game.DevTools.Admin;

// The cheats and the statistic overrides.
public static partial class AdminLayout
{
    const float CheatWidth = 420;

    /// <summary>
    /// Carries the controls from CustomPage to BindCheats. Most share the type ToyButton, so two
    /// arguments swapped in the constructor call still compile and leave buttons doing each other's
    /// work: keep both orders alike.
    /// </summary>
    sealed record Cheats(
        Element Page, ToyButton Win, ToyButton Lose, ToyButton FinishLevel, ToyButton Merge, ToyButton MergeBorder,
        ToyButton MergeSingle, ToyButton TestAd, ToyButton TestVideo, ToyButton OpenChest, ToyButton DebugReward,
        ToyButton Gold, ToyButton TeamAdmin, TextField Level, ToyButton SetLevel, DropDown Position, DropDown Release, ToyButton Spawn);

    static Cheats CustomPage(Element pages)
    {
        var list = pages.Add(Ui.List(spacing: 20, padding: 6).Stretched().Named("Custom page"));
        // Section and Pair add to this list as they are called, so the order of the calls below is
        // the order on the page.
        var content = list.Content;
        Section("Level");
        var (win, lose) = Pair(Cheat(Palette.Go, "Win"), Cheat(Palette.Close, "Lose"));
        var (finish, merge) = Pair(Cheat(Palette.Neutral, "Finish level"), Cheat(Palette.Special, "Play 2048"));
        var (border, single) = Pair(Cheat(Palette.Special, "2048 border"), Cheat(Palette.Special, "2048 single"));
        var levelCard = content.Add(Ui.Card().Named("Set level").Sized(RowWidth, 150));
        var level = levelCard.Add(Ui.Field("Level", 6).Named("Level field").Sized(380, 100).Docked(Anchor.Left, 30));
        var setLevel = levelCard.Add(Cheat(Palette.Go, "Set level").Docked(Anchor.Right, -30));
        Section("Ads and rewards");
        var (ad, video) = Pair(Cheat(Palette.Video, "Test ad"), Cheat(Palette.Video, "Test video"));
        var (chest, reward) = Pair(Cheat(Palette.Gold, "Open chest"), Cheat(Palette.Gold, "Debug reward"));
        var gold = content.Add(Ui.Button(Palette.Gold, Icons.Coin, "+100 coins").Named("Get coins").Sized(CheatWidth, 130));
        Section("Teams");
        var teamAdmin = content.Add(
            Ui.Button(Palette.Neutral, Icons.Shield, "Team admin rights").Named("Team admin").Sized(620, 130));
        Section("Spawning");
        var spawnCard = content.Add(Ui.Card().Named("Spawning").Sized(RowWidth, 290));
        var position = spawnCard.Add(Choice<BaseGameModeSpawner.SpawnPosition>().Docked(Anchor.TopLeft, 30, -30));
        var release = spawnCard.Add(Choice<BaseGameModeSpawner.SpawnReleaseTime>().Docked(Anchor.TopRight, -30, -30));
        var spawn = spawnCard.Add(Cheat(Palette.Go, "Apply spawning").Wide(520).Docked(Anchor.Bottom, 0, 26));
        // Sits on the card's node so that it is enabled along with the card, and refreshes the
        // drop-downs then.
        spawnCard.Node.Add(new SpawnChoices { Position = position, Release = release });
        return new Cheats(
            list.Element, win, lose, finish, merge, border, single, ad, video, chest, reward, gold, teamAdmin, level, setLevel,
            position, release, spawn);

        void Section(string title) => content.Add(Ui.Ribbon(title, Palette.Night).Sized(620, 120));

        (ToyButton, ToyButton) Pair(ToyButton left, ToyButton right)
        {
            content.Add(Ui.Row(40, left, right));
            return (left, right);
        }

        // Options are the enum's names, sorted by value, so a new member shows up here without
        // further work.
        static DropDown Choice<T>() where T : struct, Enum => Ui.DropDown(Enum.GetNames<T>()).Sized(400, 100);
    }

    static ToyButton Cheat(Tone tone, string text) => Ui.Button(tone, text).FontSize(46).Sized(CheatWidth, 130);

    static void BindCheats(Cheats cheats, AdminScreenManager panel)
    {
        cheats.Win.OnClick(panel.Win);
        cheats.Lose.OnClick(panel.Lose);
        cheats.FinishLevel.OnClick(panel.FinishLevel);
        // The three 2048 buttons share one method and differ only in the text passed, which is
        // empty for the plain game.
        cheats.Merge.OnClick(() => panel.Play2048(""));
        cheats.MergeBorder.OnClick(() => panel.Play2048("border"));
        cheats.MergeSingle.OnClick(() => panel.Play2048("single"));
        cheats.TestAd.OnClick(panel.TestAd);
        cheats.TestVideo.OnClick(panel.TestRV);
        cheats.OpenChest.OnClick(panel.OpenChest);
        cheats.DebugReward.OnClick(panel.OpenDebugReward);
        cheats.Gold.OnClick(panel.GetUndredGold);
        cheats.TeamAdmin.OnClick(panel.GetMultiplayerAdminRights);
        // Passes the field when clicked, so the panel works with what has been typed by then.
        cheats.SetLevel.OnClick(() => panel.OverrideLevel(cheats.Level));
        // Value is an index into Options, so this sends the names of the two enum members,
        // position first, with a semicolon between them. The drop-downs are read at the click, not
        // at binding.
        cheats.Spawn.OnClick(() => panel.SetSpawningType(
            $"{cheats.Position.Options[cheats.Position.Value]};{cheats.Release.Options[cheats.Release.Value]}"));
    }

    static ScrollView StatsPage(Element pages) =>
        pages.Add(Ui.List(spacing: 14, padding: 6).Stretched().Named("Stats page"));

    /// <summary>
    /// The button's text is left empty for the caller to set. Of the 262 in height, the button
    /// takes 110 below a margin of 18 and the field 100 above one of 26, which leaves 8 between
    /// them.
    /// </summary>
    static StatOverrideRow OverrideRow()
    {
        var card = Ui.Card().Named("Statistic override").Sized(RowWidth, 262);
        card.Add(Ui.Note("A whole number").AlignLeft().Sized(300, 60).Docked(Anchor.BottomRight, -26, 46));
        return card.Node.Add(new StatOverrideRow
        {
            Button = card.Add(Ui.Button(Palette.Neutral, "").FontSize(42).Sized(848, 110).Docked(Anchor.Top, 0, -18)),
            Field = card.Add(Ui.Field("Value", 12).Sized(500, 100).Docked(Anchor.BottomLeft, 26, 26)),
        });
    }

    /// <summary>Shows the spawner's settings as they are whenever the tab opens.</summary>
    sealed class SpawnChoices : Component
    {
        public required DropDown Position { get; init; }
        public required DropDown Release { get; init; }

        protected override void OnEnabled()
        {
            // Without a running game the drop-downs keep the values they have.
            if (GameManager.Instance is not { } game) return;
            // Uses the enum's number as an index into its names, which holds as long as the
            // members count up from 0 without gaps or repeats. Give a member another number and
            // the wrong option is shown.
            Position.Value = (int)game.SpawnPosition;
            Release.Value = (int)game.SpawnReleaseTime;
        }
    }
}
