/*
 * Keeps the timetable of the offers: one runs for SpecialOfferDuration hours, then a gap of
 * TimeBetweenSpecialOffers hours follows. InitAfterStoreReady resumes the saved offer or starts
 * one, and shows or withdraws it. DoUpdate does nothing until that has set _isInit; then it moves
 * the clock, refreshes the countdown, withdraws the offer at its end and starts the next after the
 * gap. The end and the next start are both derived from the single saved start date.
 */
using System.Globalization;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Saving;
using Brimlo.Game.Meta.Store;
using Brimlo.Providers.Billing;

namespace Brimlo.Game.Meta.Offers;

// When an offer starts and ends.
public sealed partial class SpecialOfferManager
{
    DateTime _specialOfferStartDate;
    DateTime _currentDateTime;
    bool _isInit;
    bool _isFirstLaunch;
    bool _isSpecialOfferAvailable;
    /// <summary>
    /// The seconds that NiceTime was last built from. Null forces a rebuild after the start date
    /// has changed.
    /// </summary>
    long? _secondsShown;

    /// <summary>In hours.</summary>
    public int SpecialOfferDuration { get; init; } = 24;

    /// <summary>In hours, from the end of one to the start of the next.</summary>
    public int TimeBetweenSpecialOffers { get; init; } = 72;

    /// <summary>In a development build, runs the offers on a clock set to <see cref="CheatDateTime"/>.</summary>
    public bool Cheat { get; set; }

    public string CheatDateTime { get; set; } = "";
    public float TimeMultiplication { get; set; } = 1;

    /// <summary>The countdown to the current offer's end or, after that, to the next one's start.</summary>
    public string NiceTime { get; private set; } = "";

    DateTime _specialOfferEndDate => _specialOfferStartDate.AddHours(SpecialOfferDuration);

    /// <summary>
    /// With the default 24 and 72 hours, an offer that starts at hour 0 ends at hour 24, and the
    /// next may start from hour 96.
    /// </summary>
    DateTime NextStartDate => _specialOfferEndDate.AddHours(TimeBetweenSpecialOffers);

    bool IsAlreadyOwned =>
        RemovesAds ? Checkout.Current.HasNoAds() : Saved.GetInt(ConsumableSpecialOfferBoughtCode) == 1;

    /// <summary>Runs when the menu is first built, and again after each new theme.</summary>
    public void InitAfterStoreReady()
    {
        StartClock();
        Trace("Init special offer");
        // Stays true for the life of this object, so a later call also withdraws, even though the
        // saved flag is 1 by then.
        _isFirstLaunch |= Saved.GetInt(SpecialOfferInitCode) == 0;
        if (_isFirstLaunch)
        {
            Trace("First launch");
            Saved.SetInt(SpecialOfferInitCode, 1);
            Withdraw();
            return;
        }

        _isInit = true;
        // ResumeRotation has to run first, because it selects the offer that IsAlreadyOwned asks
        // about.
        if (!ResumeRotation() || IsAlreadyOwned)
        {
            Withdraw();
            return;
        }

        _isSpecialOfferAvailable = true;
        ShowSpecialOfferInUI();
        // Display sets this flag and StartOffer clears it. If Display declines to show the popup,
        // the flag stays 0 and a later call tries again.
        if (Saved.GetInt(SpecialOfferPopupDisplayedCode) != 0) return;
        Trace("Offer popup not displayed yet");
        Display();
    }

    public void DoUpdate()
    {
        if (!_isInit) return;

        // The cheat clock advances by scaled frame time: a multiplication of 3600 passes one hour
        // each second.
        _currentDateTime = Cheat ? _currentDateTime.AddSeconds(Time.Delta * TimeMultiplication) : WallClock.Now;
        if (_isSpecialOfferAvailable)
        {
            if (CountDownTo(_specialOfferEndDate)) ShowTimeLeft();
            if (_currentDateTime >= _specialOfferEndDate) Withdraw();
        }
        else if (_currentDateTime < NextStartDate) CountDownTo(NextStartDate);
        else
        {
            // No popup now: the player may be in a level. The next start-up announces it.
            NewOffer();
            // StartOffer has already shown the offer, so an owned one is taken down again, but it
            // still uses up its turn in the rotation.
            if (IsAlreadyOwned) Withdraw();
        }
    }

    public void NewOffer()
    {
        Trace("New special offer");
        StartOffer(_currentOffer + 1);
    }

    void StartClock()
    {
        if (CoreGameManager.Instance.GameOptions.isRelease) Cheat = false;
        // With Cheat on, CheatDateTime must be a date that the invariant culture can parse.
        _currentDateTime = Cheat ? DateTime.Parse(CheatDateTime, CultureInfo.InvariantCulture) : WallClock.Now;
    }

    /// <returns>False during the gap between two offers.</returns>
    bool ResumeRotation()
    {
        string stored = Saved.GetString(LastSpecialOfferCode);
        if (StoredDate.Parse(stored) is not { } start)
        {
            Trace("No start date set : first special offer");
            StartOffer(0);
            return true;
        }

        Trace($"registered special offer date : {stored}");
        (_specialOfferStartDate, _secondsShown) = (start, null);
        SelectOffer(Saved.GetInt(SpecialOfferTypeCode));
        Trace($"current special offer : {_currentOffer}");
        // Only one step is taken, however long the absence: after 300 hours with the default
        // times, the following offer starts now.
        if (_currentDateTime >= NextStartDate) NewOffer();

        bool isRunning = _currentDateTime < _specialOfferEndDate;
        Trace(isRunning ? "current special offer is available" : "No special offers currently");
        return isRunning;
    }

    void StartOffer(int index)
    {
        // Comes first, because ShowSpecialOfferInUI below shows whichever offer is selected.
        SelectOffer(index);
        (_specialOfferStartDate, _isSpecialOfferAvailable, _secondsShown) = (_currentDateTime, true, null);
        Saved.SetString(LastSpecialOfferCode, StoredDate.Format(_specialOfferStartDate));
        Saved.SetInt(ConsumableSpecialOfferBoughtCode, 0);
        Saved.SetInt(SpecialOfferPopupDisplayedCode, 0);
        ShowSpecialOfferInUI();
    }

    void Withdraw()
    {
        _isSpecialOfferAvailable = false;
        HideSpecialOfferInUI();
    }

    /// <returns>Whether the text has changed.</returns>
    bool CountDownTo(DateTime moment)
    {
        // Fractions are dropped and past moments count as zero: 59.9 seconds left gives 59, and 5
        // seconds overdue gives 0.
        long seconds = Math.Max(0, (long)(moment - _currentDateTime).TotalSeconds);
        if (seconds == _secondsShown) return false;
        (_secondsShown, NiceTime) = (seconds, StoreClock.Countdown(TimeSpan.FromSeconds(seconds)));
        return true;
    }

    void ShowTimeLeft()
    {
        CurrentItem.TextsTime[0].Text = NiceTime;
        ObjectsSpecialOfferInGame[_currentOffer].TextsTime[0].Text = NiceTime;
        HomeSpecialOfferButtonAvailabilityText?.Text = NiceTime;
    }
}
