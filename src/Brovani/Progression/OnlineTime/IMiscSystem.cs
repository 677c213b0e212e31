namespace Brovani.Progression;

/// <summary>Shows or hides the red dot of the shop's free die.</summary>
public readonly record struct ShopRedDotEvent(bool Visible);

/// <summary>Two small things that start afresh at 09:00: the shop's free die and the time spent in the game today.</summary>
public interface IMiscSystem : ISystem
{
    /// <summary>Brings the shop day up to date and tells whether its free die is still there.</summary>
    bool CanShowShopRedDot();

    void ClaimShopFreeDice();

    /// <summary>Watches until the free die is there, then sends <see cref="ShopRedDotEvent"/> once.</summary>
    void StartShopRedDotRoutine();

    void StopShopRedDotRoutine();

    /// <summary>Whether the dice may use the guaranteed luck ranges; never, at present.</summary>
    bool CanGuarantee();

    void StartOnlineTimeRoutine();

    /// <summary>Starts a new online day when one is due, and runs the callback that applies.</summary>
    void CheckOnceOnlineTime(Action? currentDayCallback, Action? newDayCallback);

    /// <summary>Moves on to the next online gift, unless the day on which this one was asked for is over.</summary>
    void CountOnlineGift(int onlineDay);
}
