/*
 * Reports currency changes, rewards, purchase clicks and collections to the event service and,
 * except for the soft and hard currency events, to Analytics too. Where a method does both, Send
 * comes first, so that a catalogue without Init throws before Analytics hears of anything. Change
 * and CurrencyType build the members that the currency events share.
 */
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Meta.Store;
using Brimlo.Providers.Analytics;

namespace Brimlo.Game.Services.Events;

// Events about what the player gains, spends and collects.
public sealed partial class EventManagerBehavior
{
    public void SendSoftCurrencySpentEvent(int oldValue, int newValue, string reason) =>
        Send("soft_currency_spent", Change(oldValue, newValue, reason));

    public void SendHardCurrencySpentEvent(int oldValue, int newValue, string reason) =>
        Send("hard_currency_spent", Change(oldValue, newValue, reason));

    public void SendCurrencySpentEvent(EnumGamestatTypeStd type, int oldValue, int newValue, string reason)
    {
        Send("currency_spent", [CurrencyType(type), .. Change(oldValue, newValue, reason)]);
        // The amount is positive when the balance falls: 50 to 30 gives 20. Analytics gets the
        // enum's own name, so what the event calls "life" is "Token" here.
        Analytics.ReportResource(ResourceFlow.Sink, type.ToString(), oldValue - newValue, "currency_spent", reason);
    }

    public void SendCurrencyAcquiredEvent(EnumGamestatTypeStd type, int oldValue, int newValue, string reason)
    {
        // The type stands last here but first in currency_spent, and the JSON keeps that order.
        Send("currency_acquired", [.. Change(oldValue, newValue, reason), CurrencyType(type)]);
        // Subtracts the other way round from a spend, so 30 to 50 gives 20.
        Analytics.ReportResource(
            ResourceFlow.Source, type.ToString(), newValue - oldValue, "currency_acquired", reason);
    }

    public void SendRewardAcquired(string type, int value)
    {
        Send("reward_acquired", LevelId, ("reward_type", type));
        Analytics.ReportDesign("reward_acquired:" + type);
    }

    public void SendUserClickBuy(string source, string productId, IAPType type)
    {
        Send("user_click_buy", ("source", source), ("product_id", productId));
        // The purchase type goes to Analytics only; the event has just the source and the product.
        Analytics.ReportDesign("user_click_buy:" + type);
    }

    public void SendItemCollectedEvent(string itemName)
    {
        Send("item_collected", LevelId, ("item_name", itemName));
        Analytics.ReportDesign("item_collected");
    }

    public void SendCollectionCompletedEvent(string collectionName)
    {
        Send("collection_completed", LevelId, ("collection_name", collectionName));
        Analytics.ReportDesign("collection_completed:" + collectionName);
    }

    public void SendThemeCompletedEvent(string themeName)
    {
        Send("theme_completed", LevelId, ("theme_name", themeName));
        Analytics.ReportDesign("theme_completed:" + themeName);
    }

    static (string, object)[] Change(int oldValue, int newValue, string reason) =>
        [("old_value", oldValue), ("new_value", newValue), ("reason", reason)];

    /// <summary>
    /// The enum has to become text, because JsonText throws on an enum value.
    /// </summary>
    static (string, object) CurrencyType(EnumGamestatTypeStd type) =>
        ("type", type == EnumGamestatTypeStd.Token ? "life" : type.ToString());
}
