using Brimlo.Engine.UI;
using Brimlo.Game.Meta.Screens;
using Brimlo.Tools.Play;

namespace Brimlo.Game.Tests.Meta.Popups;

/// <summary>
/// Notes each frame in which what lies under the popups shows through, neither darkened nor covered, while steps run.
/// </summary>
sealed class DarkScreenWatch
{
    // A popup's backdrop hides about three quarters; a screen seen through less than half of that has been let through.
    const float Darkened = 0.5f;

    readonly List<string> bright = [];
    bool watching;

    public DarkScreenWatch(GameRun run) => run.Stepped += _ =>
    {
        if (!watching || UiProbe.ScreenCover(ScreenOrder.Menu) >= Darkened) return;
        bright.Add($"{UiProbe.ScreenCover(ScreenOrder.Menu):F2} {string.Join(" | ", run.Player.Texts)}");
    };

    /// <summary>Runs the steps, and then until the condition holds, and fails on a frame that was let through.</summary>
    public void Across(GameRun run, Action steps, Func<bool>? until = null)
    {
        watching = true;
        steps();
        if (until is not null) Assert.True(run.Player.TryWaitUntil(until));
        watching = false;
        Assert.True(bright.Count == 0, $"{bright.Count} frames let the screen through, such as:\n{bright.FirstOrDefault()}");
    }
}
