/*
 * Draws one booster in the picker according to the state it is given. PopupBoosters sets State and
 * calls Show, which swaps the icon, marks and badge text at once but only starts the badge's
 * colour change; OnFrame then carries that out. Type decides both the stock that is counted and
 * the preference that holds the choice.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Gameplay.Director;
using static Brimlo.Game.Meta.Boosters.PopupBoosters;

namespace Brimlo.Game.Meta.Boosters;

/// <summary>One booster's tile in the picker.</summary>
public sealed class BoosterSlot : Component
{
    const float BadgeFadeSeconds = 0.2f;

    static readonly Color ColorBuy = Palette.Buy.Base;
    static readonly Color ColorAvailable = Palette.Neutral.Base;
    static readonly Color ColorSelected = Palette.Gold.Base;

    /// <summary>
    /// The fade runs from 0 to 1, and 1 means at rest, so a new slot has nothing to animate.
    /// </summary>
    Color _badgeFrom, _badgeTo;
    float _badgeFade = 1;

    public required EnumGamestatTypeStd Type { get; init; }
    public required int FirstLevel { get; init; }
    public required Picture Sprite { get; init; }
    public required Image Icon { get; init; }
    public required Node SelectionMark { get; init; }
    public required Plate Badge { get; init; }
    public required Node UnlockLevelText { get; init; }
    public BoosterState State { get; set; }

    public int Owned => (int)InfoGamestat.GetValueCurrentPersistent(Type);

    /// <summary>The preference that the next level start reads and clears.</summary>
    public string ChoiceKey => GameManager.BoosterKey(Type);

    /// <summary>
    /// Leaves State alone, so the caller must keep it in step. Fading from the colour now on screen
    /// avoids a jump when one change interrupts another.
    /// </summary>
    public void Show(BoosterState state)
    {
        bool locked = state == BoosterState.Unavailable;
        Icon.Picture = locked ? Icons.Lock : Sprite;
        UnlockLevelText.SetActive(locked);
        SelectionMark.SetActive(state == BoosterState.Selected);
        (_badgeFrom, _badgeFade) = (Badge.Image.Color, 0);
        (_badgeTo, Badge.Text) = state switch
        {
            BoosterState.Unavailable => (Color.Clear, ""),
            BoosterState.Empty => (ColorBuy, "+"),
            BoosterState.Selected => (ColorSelected, $"{Owned}"),
            _ => (ColorAvailable, $"{Owned}"),
        };
    }

    protected override void OnFrame()
    {
        if (_badgeFade == 1) return;

        // MoveTowards stops exactly at 1, which the test above relies on. A frame of 0.05 s adds
        // 0.25, so the fade then takes four frames.
        _badgeFade = MathX.MoveTowards(_badgeFade, 1, Time.RealDelta / BadgeFadeSeconds);
        Badge.Image.Color = Color.Lerp(_badgeFrom, _badgeTo, _badgeFade);
    }
}
