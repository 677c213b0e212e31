namespace Brovani.Events;

/// <summary>The user has passed a stage. The lines are the user's and, in a round, the opponent's.</summary>
/// <param name="WonFlag">The stage was the final.</param>
public readonly record struct ShowTournamentWon(int Round, bool CoolDown, bool WonFlag, TournamentSettlementPlayerData[] PlayerData);

/// <summary>The user is out of the championship.</summary>
public readonly record struct ShowTournamentTryAgain(int Round, bool CoolDown, TournamentSettlementPlayerData[] PlayerData);
