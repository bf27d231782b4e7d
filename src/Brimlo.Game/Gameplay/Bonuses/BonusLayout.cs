/*
 * Builds the nodes for bonuses and attaches the components that drive them, handing each component
 * the elements it will later change. Buttons makes the row through the private Button helper and
 * hangs a BonusParameters on the row's node, while Announcement and HintGlows each build a
 * separate piece. No nodes are remembered here, so each call adds a fresh set to the given parent.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Gameplay.Hud;

namespace Brimlo.Game.Gameplay.Bonuses;

/// <summary>The two bonus buttons on either side of the receiver, and the effects that go with bonuses.</summary>
public static class BonusLayout
{
    const float ButtonSize = 184;
    const float ButtonX = 380;
    const float ButtonY = 300;
    const float AnnouncementSeconds = 1.3f;

    static readonly ParticleRecipe Glow = new()
    {
        IsAdditive = true,
        Loops = true,
        Rate = 8,
        Size = new(2.5f, 3.5f),
    };

    /// <summary>
    /// Only the freeze duration and the buttons are set, so both particle size curves keep their
    /// defaults from BonusParameters.
    /// </summary>
    public static BonusParameters Buttons(Component screen, GameplayTuning tuning)
    {
        var row = screen.Add(Ui.Layer("Bonuses"));
        return row.Node.Add(new BonusParameters
        {
            _freezeDuration = tuning.FreezeDuration,
            _BonusButtons =
            [
                Button(row, "Hint", EnumGamestatTypeStd.BonusHint, Icons.Hint, tuning.HintLevel, -ButtonX),
                Button(row, "Freeze", EnumGamestatTypeStd.BonusFreeze, Icons.Freeze, tuning.FreezeLevel, ButtonX),
            ],
        });
    }

    public static BonusBoosterEffect Announcement(Component screen)
    {
        var flourish = Flourish.Create(screen, "Booster effect", AnnouncementSeconds)
            .Holding(Ui.Glow(900), Ui.Rays(820));
        // TriggerEffect picks from _sprites by index, so this order must stay freeze, hint,
        // magnet, time.
        return flourish.Node.Add(new BonusBoosterEffect
        {
            _sprites = [Icons.Freeze, Icons.Hint, Icons.Magnet, Icons.Time],
            _effectImage = flourish.Add(Ui.Icon(Icons.Magnet, 400)),
            _effectAnimator = flourish,
        });
    }

    /// <summary>A glow for each item of a hinted pair.</summary>
    public static Node HintGlows(Node world)
    {
        var glows = world.AddChild("Hint glows");
        glows.AddChild("First", new ParticleEmitter(Glow));
        glows.AddChild("Second", new ParticleEmitter(Glow));
        return glows;
    }

    static BonusButton Button(Element row, string name, EnumGamestatTypeStd type, Picture icon, int level, float x)
    {
        var button = row.Add(Ui.RoundButton(Palette.Neutral, icon, ButtonSize)
            .Named(name).At(Anchor.Bottom, x, ButtonY));
        // The badge starts blank: UpdateBonusData writes the count, or a plus sign when the player
        // owns none.
        var count = button.Add(Ui.Badge("", Palette.Go).At(Anchor.TopRight, -20, -20));
        var locked = button.Add(Ui.Layer("Locked")).Holding(
            Ui.Icon(Icons.Lock, 100).At(0, 12),
            Ui.Tag($"Level {level}", Palette.Night).Sized(184, 64).At(Anchor.Bottom, 0, 0));

        // The button's own icon serves as the unlocked icon, so UpdateBonusData shows either it or
        // the lock layer, not both.
        return button.Node.Add(new BonusButton
        {
            Type = type,
            LevelRequired = level,
            button = button,
            icon = button.Icon,
            _nbBonusOwnedText = count.Label,
            _nbOwnedObject = count.Node,
            _unlockedIcon = button.Icon.Node,
            _lockedIcon = locked.Node,
        });
    }
}
