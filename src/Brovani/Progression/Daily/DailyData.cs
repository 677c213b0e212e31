namespace Brovani.Progression;

/// <summary>The saved state of the login rewards.</summary>
public sealed class DailyData : ISaveRecord
{
    public const string Key = "DAILY-DATA";

    /// <summary>For each day from 0, whether its reward was claimed.</summary>
    public Dictionary<int, bool> RewardStatus = [];
    public long FirstDayTimestamp;

    public void Repair() => RewardStatus ??= [];
}
