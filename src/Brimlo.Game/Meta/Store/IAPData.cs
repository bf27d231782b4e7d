using System.Text.Json.Serialization;

namespace Brimlo.Game.Meta.Store;

/// <summary>What a store item is and contains, as authored in the store's content.</summary>
public sealed record IAPData
{
    public required IAPType Type { get; init; }

    /// <summary>The name under which a gift's daily videos, or its cooldown, are saved.</summary>
    public string Key { get; init; } = "";

    /// <summary>The checkout's product, for a paid item.</summary>
    public string ProductId { get; init; } = "";

    /// <summary>Sent with the event that reports a click on a paid item.</summary>
    public string source { get; init; } = "shop";

    [JsonPropertyName("unlimitedTokensHours")]
    public int _unlimitedTokensHours { get; init; }

    public int Coins { get; init; }

    /// <summary>So many hints, and as many freezes.</summary>
    public int BonusHintFreeze { get; init; }

    /// <summary>So many magnets, and as many time boosters.</summary>
    public int BoosterMagnetTime { get; init; }

    /// <summary>Whether the item includes ad removal, and so is of no use to a player who has it.</summary>
    public bool HideIfNoAdsIsBought { get; init; }

    public required string Icon { get; init; }

    /// <summary>A word of praise on a bundle's corner.</summary>
    public string? Sticker { get; init; }

    public override string ToString() =>
        $"Type : {Type} Key : {Key} Price :  Coins : {Coins} No Ads : {HideIfNoAdsIsBought}";
}
