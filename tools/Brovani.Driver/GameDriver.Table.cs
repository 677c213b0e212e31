namespace Brovani.Driver;

// Playing on whichever table is open, by taps alone.
public sealed partial class GameDriver
{
    /// <summary>How long a table may take between turns: the bot's turn, a celebration, or a stage sliding in.</summary>
    private const float TurnPatience = 15;

    /// <summary>
    /// Starts a classic game directly, without the way to it. A match meets the built-in roster's player
    /// <paramref name="rival"/>, with their name and face, as a search would have found them.
    /// </summary>
    public UIGamePanel OpenTable(UIGamePanelData? data = null, int rival = 1)
    {
        data ??= new UIGamePanelData { ArchiveType = ArchiveType.SoloGame };
        var slot = data.NewGame ? ArchiveType.None : data.ArchiveType;
        TypeEventSystem.Global.Send(new CallHome(Visible: false));
        var game = Model<IGameModel>();
        game.InitializeArchive(data.GameModeType, slot, User.analyzingData, System<IRollDiceSystem>());
        if (game.Players is [_, { PlayerInfo: null }])
        {
            game.SetOpponentId(rival);
            game.SetOpponentPlayerInfo(AvatarManager.Instance.GetPlayerInfoById(rival));
        }
        return Open<UIGamePanel>(data, UILevel.Game);
    }

    /// <summary>Finishes the game on the table, the tutorial included: plays until the table goes or offers no turn.</summary>
    public void Play()
    {
        var buttons = Until<UIButtonHolder>();
        if (buttons.GetComponentInParent<UIGamePanel>() is { Data.NoviceGuide: true }) FollowTutorial();
        while (AwaitTurn(buttons)) PlayTurn(buttons);
    }

    /// <summary>Plays some turns, and waits until the next can begin or the table has gone.</summary>
    public void PlayTurns(int turns)
    {
        var buttons = Until<UIButtonHolder>();
        for (int turn = 0; turn < turns && AwaitTurn(buttons); turn++) PlayTurn(buttons);
        AwaitTurn(buttons);
    }

    /// <summary>Taps whatever the tutorial allows until it has reached a step.</summary>
    public void FollowTutorial(int untilStep = TutorialScript.LastStep)
    {
        var table = Until<UIGamePanel>();
        var controls = table.GetComponentsInChildren<Button>(includeInactive: true).FindAll(button => button != table.SkipGuideButton);
        while (table.TutorialStep < untilStep)
        {
            int step = table.TutorialStep;
            Until(() => table.TutorialStep != step || controls.Exists(IsReady), TurnPatience, $"the tutorial to leave step {step}");
            if (table.TutorialStep == step) Tap(controls.Find(IsReady)!);
        }
    }

    /// <summary>Rolls the free dice with the turn's ordinary roll button, and waits until they rest.</summary>
    public void Roll()
    {
        var buttons = Until<UIButtonHolder>();
        Until(() => ReadyRollButton(buttons) is not null, TurnPatience, "a roll button");
        Tap(ReadyRollButton(buttons)!);
        AwaitDice(buttons);
    }

    /// <summary>Rolls, and then sets a scene by throwing the dice again onto these faces, which costs no roll.</summary>
    public void RollTo(params int[] faces)
    {
        Roll();
        System<IRollDiceSystem>().Roll(faces, checkLock: false);
        Until(() => !System<IRollDiceSystem>().GetDiceDataList(0).Exists(die => die.IsRolling.Value));
    }

    /// <summary>Picks a cell and, unless one tap is enough, presses PLAY.</summary>
    public void Book(IScoreCell cell)
    {
        var buttons = Until<UIButtonHolder>();
        if (cell.Button.Interactable) Tap(cell.Button);
        if (!User.settingData.useNoPlay.Value) Tap(buttons.PlayButton);
    }

    private static List<T> OnTable<T>(UIButtonHolder buttons) where T : class =>
        buttons.GetComponentInParent<UIPanel>()!.GetComponentsInChildren<T>();

    private static List<IScoreCell> OpenCells(UIButtonHolder buttons) => OnTable<IScoreCell>(buttons).FindAll(cell => cell.IsOpen);

    private bool IsReady(Button button) => button is { TakesHits: true, IsInteractable: true } && CanTap(button);

    private Button? ReadyRollButton(UIButtonHolder buttons) =>
        buttons.CanRoll || System<IRollDiceSystem>().SectionRollCount.Value == 0
            ? Array.Find<Button>([buttons.FirstRollButton, buttons.RollButton, buttons.NoPlayRollButton], IsReady)
            : null;

    private void AwaitDice(UIButtonHolder buttons) => Until(() => buttons.CanRoll, TurnPatience, "the dice to rest");

    /// <summary>False when the table has gone, or lies under a pop-up of the game's end.</summary>
    private bool AwaitTurn(UIButtonHolder buttons)
    {
        var rolls = System<IRollDiceSystem>();
        if (TryUntil(() => !buttons.Node.IsShown || CanBegin(), TurnPatience)) return buttons.Node.IsShown;
        return OpenCells(buttons).Count == 0 || !CanTap(buttons) ? false : throw Failure("The table offers no turn.");

        bool CanBegin()
        {
            if (rolls.CurrentPlayerIndex != 0) return false;
            if (OnTable<MultiplierLockGuide>(buttons) is [var guide] && CanTap(guide)) Tap(guide);
            var isUnderWay = rolls.SectionRollCount.Value > 0;
            return (isUnderWay || ReadyRollButton(buttons) is not null)
                && OpenCells(buttons).Exists(cell => !isUnderWay || (buttons.CanRoll && IsReady(cell.Button)));
        }
    }

    private void PlayTurn(UIButtonHolder buttons)
    {
        var rolls = System<IRollDiceSystem>();
        var dice = OnTable<GameBottomBar>(buttons)[0].Dice;
        if (rolls.SectionRollCount.Value == 0) Roll();

        while (rolls.SectionRollCount.Value < rolls.MaxRolls)
        {
            var faces = rolls.GetDiceDataList(0).Faces();
            var holds = SensibleStrategy.ChooseHolds(faces, OpenCells(buttons).ConvertAll(cell => cell.CombinationType));
            if (holds.All(held => held)) break;
            foreach (var (die, held) in dice.Zip(holds))
            {
                if (die.Data.IsLocked.Value != held) Tap(die);
            }

            Roll();
        }

        var cells = OpenCells(buttons);
        var best = SensibleStrategy.ChooseBox(
            cells.Select((cell, index) => new CombinationStruct(cell.CombinationType, index)), key => cells[key.sort].Potential);
        Book(cells[best.sort]);
    }
}
