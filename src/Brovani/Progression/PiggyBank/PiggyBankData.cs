namespace Brovani.Progression;

/// <summary>How full the piggy bank is.</summary>
public enum PiggyBankState { Locked, InProgress, InProgressCanOpenButNotFull, Full }

/// <summary>The saved state of the piggy bank.</summary>
public sealed class PiggyBankData : ISaveRecord
{
    public const string Key = "PIGGY-BANK-DATA";

    [Count] public int currentCount;
    public PiggyBankState state;
}
