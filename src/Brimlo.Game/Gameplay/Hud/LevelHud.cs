using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Gameplay.Levels;

namespace Brimlo.Game.Gameplay.Hud;

/// <summary>What the director shows of a running level. See <see cref="LevelHudLayout"/>.</summary>
public sealed record LevelHud
{
    /// <summary>The timer with its background and icon.</summary>
    public required Node Timer { get; init; }

    public required Label TimeText { get; init; }

    /// <summary>The ice over the timer while the freeze bonus runs.</summary>
    public required Image Frost { get; init; }

    /// <summary>The gauge and the text of the combo, round the receiver.</summary>
    public required Node Combo { get; init; }

    public required MeshRenderer ComboGauge { get; init; }
    public required WorldText ComboText { get; init; }

    /// <summary>The place of the score counter; what is put in it shows from the first level that scores.</summary>
    public required Element Score { get; init; }

    /// <summary>Where the stars fly to.</summary>
    public required Element StarTarget { get; init; }

    public required Node FlyingStars { get; init; }
    public required LevelTitle Title { get; init; }
    public required Flourish Success { get; init; }

    /// <summary>The countdown to the next interstitial, for developers.</summary>
    public required Label? AdCountdown { get; init; }
}
