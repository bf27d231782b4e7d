namespace Brimlo.Providers.Ads;

/// <summary>A card on the full screen, and its countdown.</summary>
public sealed class CardShowing(HouseCard card, bool isRewarded, float seconds)
{
    public HouseCard Card { get; } = card;

    public bool IsRewarded { get; } = isRewarded;

    public float Seconds { get; } = seconds;

    public float SecondsLeft { get; internal set; } = seconds;

    public bool IsWatched => SecondsLeft <= 0;

    /// <summary>A rewarded card can be left at any time, at the cost of its reward.</summary>
    public bool CanClose => IsRewarded || IsWatched;

    internal bool IsClosed { get; private set; }

    public void Close() => IsClosed |= CanClose;
}
