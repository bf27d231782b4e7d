namespace Brimlo.Game.Services.AdsKit.Placements;

/// <summary>Lets one request at a time wait for or show a full-screen ad, of either kind.</summary>
public sealed class FullScreenTurn
{
    public bool IsTaken { get; private set; }

    /// <summary>Takes the turn, and returns the callback that gives it back and passes the outcome on.</summary>
    public Action<bool> Take(Action<bool> adClosed)
    {
        IsTaken = true;
        return outcome =>
        {
            IsTaken = false;
            adClosed(outcome);
        };
    }
}
