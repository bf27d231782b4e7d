/*
 * Interpolates from a snapshot of the current layout to the layout of a target tab, so a new
 * animation can take over from wherever a stopped one left things. Animate raises the share frame
 * by frame, while Settle goes straight to share 1 for LastSelectedButton; both work through Pose
 * and then hide the pages of the other tabs. SelectButton changes LastSelectedButton only after
 * starting Animate, whose first step still reads it as the previous tab.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Meta.MainMenu;
using Brimlo.Game.Social;
using Feature = Brimlo.Game.Gameplay.Director.GameManager.Feature;

namespace Brimlo.Game.Meta.Tabs;

// How the bar, its marker, the pages and the decor's camera move to the selected tab.
public sealed partial class ButtonFooterManager
{
    /// <summary>Puts the bar and the pages where the selected tab's animation ends.</summary>
    internal void Settle()
    {
        Pose(LastSelectedButton, TakePose(), 1);
        HideOtherPages(LastSelectedButton);
        // Set before the loop, because each button's Settle reads its own flag to choose the
        // raised or the flat pose.
        Selected.Selected = true;
        foreach (var button in Buttons) button.Settle();
        FollowSelected();
    }


    void FollowSelected() =>
        (SelectedCache.Position, SelectedCache.Size) = (Selected.Element.Position, Selected.Element.Size);

    IEnumerator<Wait> Animate(float duration, Feature selected)
    {
        var camera = MainMenuManager.instanceOrNull?.decorCamera;
        var cameraGoal = new Vector3(LocatorPositionsCamera[(int)selected], 0, 0);
        // Comes before TakePose, so that the snapshot holds the new page's place beside the screen
        // and the page slides in from there.
        OpenPage(selected, LastSelectedButton);
        var start = TakePose();
        for (float time = 0; time < duration;)
        {
            time += Time.Delta;
            float share = MathX.SmoothStep(time / duration);
            Pose(selected, start, share);
            // Starts from the camera's present position each frame, not from a snapshot, so it
            // runs ahead of the bar. The decor may be gone before the animation ends, hence the
            // check in each step.
            if (camera is { IsGone: false }) camera.LocalPosition = MathX.Lerp(camera.LocalPosition, cameraGoal, share);
            yield return Wait.Frame;
        }
        HideOtherPages(selected);
        _buttonAnim = null;
    }

    void OpenPage(Feature selected, Feature previous)
    {
        var page = Features[(int)selected];
        // A page still sliding out keeps its place and turns back from there. Page 3 opened from
        // tab 1 starts one screen width to the right; on the first run both tabs are the same and
        // the offset is 0.
        if (!page.Node.IsActive) page.At(PageOffset((int)selected, previous), 0).Shown();

        if (selected == Feature.team) MultiplayerManager.Instance.TeamsManager?.Refresh();
        if (selected == Feature.leaderboard) MultiplayerManager.Instance.LeaderBoardManager?.Refresh();
        if (previous == Feature.leaderboard) MultiplayerManager.Instance.LeaderBoardManager?.Close();
        if (previous == Feature.team) MultiplayerManager.Instance.TeamsManager?.Close();
    }

    void HideOtherPages(Feature selected)
    {
        for (int i = 0; i < Features.Count; i++) Features[i].Shown(i == (int)selected);
    }

    BarPose TakePose() => new(
        MenuLocator.Position,
        [.. Buttons.Select(button => button.Element.Size)],
        [.. Features.Select(page => page.Position)]);

    void Pose(Feature selected, BarPose start, float share)
    {
        float barWidth = Element.Width;
        float narrow = barWidth * _buttonSizeUnselected;
        int others = Buttons.Count(static button => button.Node.IsActive) - 1;
        // The selected tab takes what the others leave. With five active tabs and shares of 0.165
        // and 0.005, that is 1 - 4 × 0.17 = 0.32 of the bar.
        float wide = barWidth - (barWidth * _buttonSpacing + narrow) * others;
        for (int i = 0; i < Buttons.Count; i++)
        {
            var size = new Vector2(i == (int)selected ? wide : narrow, ButtonHeight);
            Buttons[i].Element.Size = MathX.Lerp(start.Sizes[i], size, share);
            Features[i].Position = MathX.Lerp(start.Pages[i], new Vector2(PageOffset(i, selected), 0), share);
        }
        MenuLocator.Position = MathX.Lerp(start.Marker, new Vector2(LocatorPositions[(int)selected], 0), share);
        // Places the buttons by their new sizes now, so that FollowSelected copies an up-to-date
        // position.
        Layout.Apply(Node);
    }

    /// <summary>The pages wait beside the screen, on the side of their tab.</summary>
    static float PageOffset(int page, Feature shown) => Math.Sign(page - (int)shown) * GameScreen.Width;

    sealed record BarPose(Vector2 Marker, Vector2[] Sizes, Vector2[] Pages);
}
