namespace Brovani.Rules;

/// <summary>The classic game being played, and the archive of saved games.</summary>
public interface IGameModel : IModel
{
    /// <summary>Five dice for each player; empty before the first game.</summary>
    List<List<DiceData>> DiceData { get; }

    /// <summary>The user and, against the bot, the bot; empty before the first game.</summary>
    List<GamePlayerData> Players { get; set; }

    /// <summary>Starts answering <see cref="GameArchive"/>, with the turn state taken from the roll system.</summary>
    void BindArchiveEvent(IRollDiceSystem rollDiceSystem);

    void ResetDiceLockState();

    /// <summary>Sets up a new game (slot None) or resumes a slot that <see cref="CheckArchive"/> has accepted.</summary>
    void InitializeArchive(GameModeType gameModeType, ArchiveType archiveType, AnalyzingData analyzingData, IRollDiceSystem rollDiceSystem);

    void SetOpponentPlayerInfo(PlayerInfo playerInfo);

    /// <summary>Whether the slot holds a game that can be resumed.</summary>
    bool CheckArchive(ArchiveType archiveType);

    /// <summary>Remembers the move that the bot is about to book.</summary>
    void SaveBotInfo(CombinationType type, int score);

    /// <summary>Remembers the box that the user has just booked, until the round ends; Bonus forgets it.</summary>
    void SaveArchiveBack(CombinationType type);

    void CleanTournamentArchiveData();

    /// <summary>Deletes the saved game of a slot, from the store too.</summary>
    void CleanSpecificArchiveData(ArchiveType archiveType);

    /// <summary>The saved seconds of play; 0 when the slot is empty.</summary>
    int GetGameTime(ArchiveType archiveType);

    void SetOpponentId(int id);

    int GetOpponentId();
}
