/*
 * Announces a special level with a two-line banner. Build makes the panel, its two labels and the
 * Flourish that plays them; Display fills the labels from the level's name and starts the
 * animation. A name with the ordinary prefix leaves the banner untouched.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Gameplay.Hud;

namespace Brimlo.Game.Gameplay.Levels;

/// <summary>The banner that announces a special level.</summary>
public sealed class LevelTitle : Component
{
    public const char Separator = ';';

    const string OrdinaryPrefix = "Level ";
    const float ShownSeconds = 2.4f;

    public required Label text1 { get; init; }
    public required Label text2 { get; init; }
    public required Flourish Animator { get; init; }

    public static LevelTitle Build(Component hud)
    {
        var banner = Flourish.Create(hud, "Level title", ShownSeconds);
        banner.Add(Ui.Rounded(Palette.Dim).Sized(960, 380));
        return banner.Node.Add(new LevelTitle
        {
            text1 = banner.Add(Ui.Title(size: 110).Wide(880).At(0, 75)),
            text2 = banner.Add(Ui.Title(size: 110).Wide(880).At(0, -75)),
            Animator = banner,
        });
    }

    public void Display(string levelName)
    {
        if (levelName.StartsWith(OrdinaryPrefix, StringComparison.Ordinal)) return;

        Log.Info($"Special level : {levelName}");
        // The prefix goes before both lines: "Big ;Red;Cars" gives "Big Red" and "Big Cars". Fewer
        // than three parts would throw below, which is why LevelSpecialsListIndex.Load rejects
        // such titles.
        string[] parts = levelName.Split(Separator);
        text1.Text = parts[0] + parts[1];
        text2.Text = parts[0] + parts[2];
        Animator.Play();
    }
}
