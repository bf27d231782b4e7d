/*
 * Checks when a special offer is on sale, when it is announced by a popup and which one comes
 * next. OpenHome starts the game from a save that Running can prepare, LetPass lets time go by
 * with the game open, and Relaunch closes and reopens it, after a given time if wanted. The two
 * properties keep sale and announcement apart, since an offer can be on sale without its popup.
 */
using Brimlo.Engine.Storage;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Meta.Offers;
using Brimlo.Game.Tests.Meta.Store;

namespace Brimlo.Game.Tests.Meta.Offers;

public class SpecialOfferTests : StoreTest
{
    static SpecialOfferManager Offers => GameManager.Required.SpecialOfferManager;

    bool IsOnSale => Player.Sees("Open offer");

    bool IsAnnounced => Player.Sees("Offer popup");

    [Fact]
    public void Offers_start_at_the_second_launch_and_rotate_with_three_days_between()
    {
        OpenHome();
        GameManager.Required.ClosePopupThemeUnlock();
        Assert.False(IsOnSale);

        Relaunch();
        // The cut-off text matches any time from 23:59:50 to 23:59:59, so the seconds spent on
        // starting do not matter.
        Assert.True(Player.Sees("Peace and Quiet Offer") && Player.Sees("23:59:5"));
        LetPass(TimeSpan.FromHours(24));
        Assert.Equal((false, false), (IsOnSale, IsAnnounced));
        // An offer lasts 24 hours and the pause after it 72; 71.9 is just short of that, and the
        // 0.1 below completes it.
        LetPass(TimeSpan.FromHours(71.9));
        Assert.False(IsOnSale);

        LetPass(TimeSpan.FromHours(0.1));
        // An offer that begins while the game is open goes on sale quietly. The next launch
        // announces it, and the one after that does not repeat it.
        Assert.Equal((true, false), (IsOnSale, IsAnnounced));
        Relaunch();
        Assert.True(Player.Sees("Booster Offer"));
        Relaunch();
        Assert.Equal((true, false), (IsOnSale, IsAnnounced));

        // A month away moves on by one offer only, not by as many as would have fitted in. After
        // the third the round starts again.
        Relaunch(closedFor: TimeSpan.FromDays(30));
        Assert.True(Player.Sees("Treasure Offer"));
        Relaunch(closedFor: TimeSpan.FromHours(96));
        Assert.True(Player.Sees("Peace and Quiet Offer"));
    }

    [Fact]
    public void A_bought_offer_stays_away_and_brings_the_next_no_sooner()
    {
        OpenHome(Running(offer: 1, since: "2027-01-03T19:00:00"));
        ClickThrough("Close", "Open offer", "Buy Booster Offer", "Confirm");
        Assert.Equal((false, false), (IsOnSale, IsAnnounced));
        Assert.Equal(["special_offer"], Sent("menu_dismiss", "source"));

        Relaunch();
        Assert.False(IsOnSale);
        // The next offer is due 96 hours after this one began, and 14 of them had gone by at
        // opening, so 82 are left. Buying early does not shorten the wait.
        Assert.StartsWith("81:59", Offers.NiceTime);
        LetPass(TimeSpan.FromHours(82));
        Assert.True(IsOnSale);
    }

    [Theory]
    [InlineData(0, ""), InlineData(0, "2027-01-04T08:00:00"), InlineData(2, "2026-01-01T00:00:00")]
    public void Ad_removal_is_never_offered_to_a_player_who_has_it(int offer, string since)
    {
        // The two delegates are joined and run in order on the same save. In the last case offer 2
        // is long over, so the turn would pass to offer 0, the ad removal, which must be skipped
        // too.
        OpenHome(Running(offer, since) + (save => save.SetInt("billing.no_ads", 1)));
        Assert.Equal((false, false), (IsOnSale, IsAnnounced));

        LetPass(TimeSpan.FromHours(96));
        ClickThrough("Open offer");
        Assert.True(Player.Sees("Booster Offer"));
    }

    /// <summary>
    /// One case has a date that cannot be read, the other an offer number out of range.
    /// </summary>
    [Theory]
    [InlineData(1, "yesterday"), InlineData(17, "2027-01-04T08:00:00")]
    public void A_save_that_makes_no_sense_leads_to_the_first_offer(int offer, string since)
    {
        OpenHome(Running(offer, since));
        Assert.True(Player.Sees("Peace and Quiet Offer"));
    }

    [Fact]
    public void The_announcement_waits_until_the_tutorial_is_over()
    {
        OpenHome(Running(0, ""), level: 1);
        Assert.False(IsAnnounced);
        // The offer's day is already running although nothing was announced. The stored flag must
        // stay 0 so that the popup can still come later.
        Assert.StartsWith("23:59", Offers.NiceTime);
        Assert.Equal(0, Preferences.Current.GetInt(SpecialOfferManager.SpecialOfferPopupDisplayedCode));
    }

    static Action<Preferences> Running(int offer, string since) => save =>
    {
        // Marks the first launch as past; without it no offer would start at this opening.
        save.SetInt(SpecialOfferManager.SpecialOfferInitCode, 1);
        save.SetInt(SpecialOfferManager.SpecialOfferTypeCode, offer);
        save.SetString(SpecialOfferManager.LastSpecialOfferCode, since);
    };
}
