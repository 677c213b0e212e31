namespace Brovani.Events;

/// <summary>The windows of one championship, by the numbers that its record and configuration use.</summary>
public static class TournamentStage
{
    public const int Qualification = 0, QuarterFinals = 1, SemiFinals = 2, Final = 3, Count = 4;

    extension(TournamentState state)
    {
        public bool IsClosed => state is TournamentState.Locked or TournamentState.Cooldown;

        public bool IsQualifying => state is >= TournamentState.InQualifications and <= TournamentState.NotQualified;

        public bool IsInBracket => state is >= TournamentState.InRound and <= TournamentState.LostRound;
    }
}
