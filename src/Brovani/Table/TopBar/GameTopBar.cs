namespace Brovani.Table;

/// <summary>The score bar of the classic table, whose totals count up, and the way out of the game.</summary>
public sealed class GameTopBar : UIElement
{
    private const float CountSeconds = .5f, HomeDelayAfterMatch = .3f, HomeDelayAfterSolo = .2f;

    private bool _isSolo;
    private int _targetScore;
    private Tween? _numberTween;

    public UISingleTurnBar Single { get; } = new();
    public UIMultiTurnBar Multi { get; } = new();

    /// <summary>The game is saved and can be resumed, so leaving it loses nothing.</summary>
    public static bool QuitsWithoutAsking => GameManager.Instance.ArchiveType is ArchiveType.SoloGame or ArchiveType.TournamentGame;

    /// <param name="targetScore">-1 for none.</param>
    public void Initialize(GameModeType gameMode, int targetScore)
    {
        (_isSolo, _targetScore) = (gameMode == GameModeType.Solo, targetScore);
        Single.Node.SetActive(_isSolo);
        Multi.Node.SetActive(!_isSolo);
        if (!_isSolo) Multi.Initialize();

        foreach (var (index, player) in GetModel<IGameModel>().Players.Index())
        {
            var card = player.ScoreCardMap;
            SetScore(index, card.Total());
            foreach (var box in card.Values) box.Register(_ => CountUp(index, card.Total())).UnRegisterWhenDisabled(this);
        }
    }

    public void OnClickBack()
    {
        if (QuitsWithoutAsking) OnQuitGame();
        else AskToQuit();
    }

    public void AskToQuit() => PanelHub.OpenPanel<UIQuitPanel>(UILevel.PopUI, new UIQuitPanelData { OnClose = OnQuitGame });

    /// <summary>Saves and leaves. A game that a feature started returns there by itself, on hearing that it closes.</summary>
    public void OnQuitGame()
    {
        var manager = GameManager.Instance;
        var slot = manager.ArchiveType;
        SimpleEvent.OnCloseGame.Trigger();
        TypeEventSystem.Global.Send(new GameArchive(slot, manager.Timer.Get()));
        PanelHub.Hide<UIGamePanel>();
        if (!_isSolo || slot == ArchiveType.SoloGame)
            TypeEventSystem.Global.Send(new CallHome(Visible: true, Delay: _isSolo ? HomeDelayAfterSolo : HomeDelayAfterMatch));
        manager.GameCloseIAds();
    }

    protected override void OnDisable() => _numberTween?.Kill();

    protected override Node Layout() => Group(Single, Multi).Size(TableSizes.Width, TableSizes.HeaderHeight);

    private void CountUp(int playerIndex, int total)
    {
        _numberTween?.Kill();
        var shown = _isSolo ? Single.GetScore() : Multi.GetScore(playerIndex);
        _numberTween = Tween.Value(shown, total, CountSeconds, score => SetScore(playerIndex, (int)MathF.Round(score)));
    }

    private void SetScore(int playerIndex, int score)
    {
        if (_isSolo) Single.SetScore(score, _targetScore);
        else Multi.SetScore(playerIndex, score);
    }
}
