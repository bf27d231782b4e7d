/*
 * Buys products through the checkout dialog and checks the answer, the change notice and what is
 * still known after a restart. Purchase answers through its callback, at once when it refuses and
 * otherwise when the player presses a button.
 */
using Brimlo.Providers.Billing;

namespace Brimlo.Game.Tests.Services;

public sealed class CheckoutTests : ScreenServicesTest
{
    public CheckoutTests() => Boot();

    /// <summary>
    /// Buying piggy_bank leaves it on offer, unlike the other two products; cancelling or closing
    /// changes nothing.
    /// </summary>
    [Theory]
    [InlineData("no_ads", "Confirm", true, false, true), InlineData("bundle_starter", "Confirm", true, false, false)]
    [InlineData("piggy_bank", "Confirm", true, true, false)]
    [InlineData("no_ads", "Cancel", false, true, false), InlineData("no_ads", "Close", false, true, false)]
    public void What_was_bought_is_remembered(string product, string button, bool bought, bool offered, bool noAds)
    {
        List<bool> answers = [];
        var notices = 0;
        Checkout.Current.Changed += () => notices++;
        Checkout.Current.Purchase(product, answers.Add);
        RunUntil(() => Sees("No money is taken"));
        Click(button);

        Assert.Equal([bought], answers);
        // Changed is raised once when a product leaves the offer, and not for a purchase that can
        // be repeated.
        Assert.Equal(offered ? 0 : 1, notices);
        Reboot();
        Assert.Equal((offered, noAds), (Checkout.Current.IsOffered(product), Checkout.Current.HasNoAds()));
    }

    [Fact]
    public void A_purchase_that_cannot_be_made_is_refused_without_disturbing_the_pending_one()
    {
        List<string> answers = [];
        Buy("unknown");
        Buy("no_ads");
        Buy("piggy_bank");
        Click("Confirm");
        Buy("no_ads");

        // The order shows the timing: piggy_bank is refused while no_ads is still pending, and the
        // last no_ads because it is already owned.
        Assert.Equal(["unknown False", "piggy_bank False", "no_ads True", "no_ads False"], answers);

        void Buy(string product) => Checkout.Current.Purchase(product, bought => answers.Add($"{product} {bought}"));
    }
}
