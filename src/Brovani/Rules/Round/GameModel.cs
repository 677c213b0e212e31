/*
 * Keeps the classic game in play and the archive of saved games, which is stored whole under one
 * key. Setup reads the archive, drops games that are not whole and undoes bookings cut short, so
 * that InitializeArchive can start a new game or resume a slot. During play the bot's move and the
 * user's box in flight are only remembered; they are saved when a GameArchive event arrives,
 * together with the turn state of the roll system. BindArchiveEvent must therefore run before a
 * save is requested.
 */
namespace Brovani.Rules;

/// <inheritdoc cref="IGameModel"/>
public sealed class GameModel : AbstractModel, IGameModel
{
    public const string StorageKey = "ARCHIVE-DATA";
    public const float UserAggressiveness = 0.5f;

    private IStorageUtility _storage = null!;
    private GameData _archive = new();
    /// <summary>
    /// Goes into each save, even one in the user's turn, but Resume books it only when the turn was
    /// the bot's.
    /// </summary>
    private (CombinationType Type, int Score) _botMove;
    private CombinationType _archiveBack = CombinationType.Bonus;
    private int _opponentId;

    public List<List<DiceData>> DiceData { get; private set; } = [];
    public List<GamePlayerData> Players { get; set; } = [];

    // A full card whose last dice are still flying has not been settled yet.
    private bool IsOver => _archiveBack == CombinationType.Bonus && Players[0].ScoreCardMap.Values.All(box => box.Value >= 0);

    protected override void OnSetup()
    {
        _storage = GetUtility<IStorageUtility>();
        _archive = _storage.ReadOrSetAside<GameData>(StorageKey) ?? new();
        // Must come before the loop below: TakeBackUnfinishedBooking reads the first player and
        // the card unchecked, which only a whole game allows.
        _archive.Repair();
        // What the reading left out goes from the store too, which would otherwise carry it until the next game is saved.
        if (_storage.ReadString(StorageKey) is not null) _storage.SaveData(StorageKey, _archive);
        foreach (var saved in _archive.Data.Values) TakeBackUnfinishedBooking(saved);
    }

    public void BindArchiveEvent(IRollDiceSystem rollDiceSystem) =>
        TypeEventSystem.Global.Register<GameArchive>(request => Archive(request, rollDiceSystem)).AddToUnregisterList(GameManager.Instance);

    public void InitializeArchive(
        GameModeType gameModeType, ArchiveType archiveType, AnalyzingData analyzingData, IRollDiceSystem rollDiceSystem)
    {
        rollDiceSystem.SpecialMode = SpecialGameMode.Normal;
        // Forgets a box left from the game before; otherwise a save in this one could mark it to
        // be opened again.
        _archiveBack = CombinationType.Bonus;
        if (archiveType == ArchiveType.None) StartNew(gameModeType, analyzingData.gamesPlayed, rollDiceSystem);
        else Resume(_archive.Data[archiveType], rollDiceSystem);
        TypeEventSystem.Global.Send(new DebugArgumentsUpdate(Players));
    }

    public void ResetDiceLockState() => DiceData.ForEach(dice => dice.ReleaseAll());

    public void SetOpponentPlayerInfo(PlayerInfo playerInfo)
    {
        if (Players.Count > 1) Players[1].PlayerInfo = playerInfo;
    }

    public void SetOpponentId(int id) => _opponentId = id;

    public int GetOpponentId() => _opponentId;

    public void SaveBotInfo(CombinationType type, int score) => _botMove = (type, score);

    public void SaveArchiveBack(CombinationType type) => _archiveBack = type;

    public bool CheckArchive(ArchiveType archiveType) => SavedGame(archiveType)?.Validate() ?? false;

    public int GetGameTime(ArchiveType archiveType) => SavedGame(archiveType)?.gameTime ?? 0;

    public void CleanTournamentArchiveData() => CleanSpecificArchiveData(ArchiveType.TournamentGame);

    public void CleanSpecificArchiveData(ArchiveType archiveType)
    {
        // The store is written only when a game was removed, so cleaning an empty slot costs
        // nothing.
        if (archiveType != ArchiveType.None && _archive.Data.Remove(archiveType)) _storage.SaveData(StorageKey, _archive);
    }

    private GameInfo? SavedGame(ArchiveType slot) => slot == ArchiveType.None ? null : _archive.Data.GetValueOrDefault(slot);

    private void StartNew(GameModeType mode, int gamesPlayed, IRollDiceSystem rolls)
    {
        Players = NewPlayers.GenerateNewPlayersData(mode, gamesPlayed);
        // One hand for each player, so the players must be drawn first. Seat 0 is the user, whose
        // dice are not hidden.
        DiceData = [.. Players.Select((_, seat) => DiceSet.GenerateNewDiceDataList(hidden: seat > 0))];
        rolls.BeginUserTurn();
    }

    private void Resume(GameInfo saved, IRollDiceSystem rolls)
    {
        Players = [.. saved.players];
        DiceData = [.. saved.Dices.Select((dice, seat) => Restore(dice, hidden: seat > 0))];
        if (saved.turnID == 0)
        {
            rolls.BeginUserTurn(saved.sectionIndex, saved.sectionCount);
            return;
        }
        // The bot had already decided on its move: book it and go on with the next round.
        rolls.BeginUserTurn(saved.sectionIndex + 1);
        // Saved at round index 4 with 18 planned for Chance, the game goes on at index 5 with 18
        // in the bot's Chance box.
        Players[saved.turnID].ScoreCardMap[saved.botWillCombinationType].Value = saved.botWillScore;
    }

    private static List<DiceData> Restore(DiceInfo[] dice, bool hidden) =>
        [.. dice.OrderBy(die => die.diceIndex).Select(die => die.ConvertToDiceData(hidden))];

    private void Archive(GameArchive request, IRollDiceSystem rolls)
    {
        // A finished tournament game leaves its slot as it was; other slots are written even when
        // the user's card is full.
        if (request.ArchiveType == ArchiveType.TournamentGame && IsOver) return;

        // Dice are copied as plain numbers, but the players are the live objects, so bookings made
        // after the save show in this entry too.
        _archive.Data[request.ArchiveType] = new GameInfo
        {
            players = [.. Players],
            Dices = [.. DiceData.Select(Snapshot)],
            gameTime = Math.Max(request.Seconds, 0),
            sectionIndex = rolls.SectionIndex,
            turnID = rolls.CurrentPlayerIndex,
            sectionCount = rolls.SectionRollCount.Value,
            botWillScore = _botMove.Score,
            botWillCombinationType = _botMove.Type,
            // Once the turn has passed to the bot, the user's booking stands.
            archiveBackCombinationType = rolls.CurrentPlayerIndex == 0 ? _archiveBack : CombinationType.Bonus,
        };
        _storage.SaveData(StorageKey, _archive);
        this.I("game data archive.", "global");
    }

    private static DiceInfo[] Snapshot(List<DiceData> dice) =>
        [.. dice.Select(die => new DiceInfo { diceIndex = die.DiceIndex, diceValue = die.DiceValue.Value })];

    // A game saved while the dice flew to their box resumes in that same turn, so the box must be open again,
    // and what the booking earned must be earned again.
    private static void TakeBackUnfinishedBooking(GameInfo saved)
    {
        var type = saved.archiveBackCombinationType;
        var user = saved.players[0];
        if (type == CombinationType.Bonus || !user.ScoreCardMap.TryGetValue(type, out var box)) return;

        var config = GameManager.Instance.config.game;
        // The score must be read before the box is opened, since -1 no longer tells whether it was
        // five of a kind.
        if (ScoreRules.WasFiveOfAKind(type, box.Value, config)) user.brovaniCount--;
        box.Value = ScoreCard.Open;
        // The total now lacks the opened box. With a limit of 63, taking 18 off 70 leaves 52 and
        // opens the bonus again; taking it off 85 leaves 67 and keeps it.
        if (user.ScoreCardMap.UpperTotal() < config.bonusLimitScore) user.ScoreCardMap[CombinationType.Bonus].Value = ScoreCard.Open;
        saved.archiveBackCombinationType = CombinationType.Bonus;
    }
}
