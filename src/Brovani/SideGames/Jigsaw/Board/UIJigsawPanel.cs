namespace Brovani.SideGames;

/// <summary>The board needs no data: it shows the record.</summary>
public sealed class UIJigsawPanelData : UIPanelData;

/// <summary>The board of the running jigsaw event, from which each piece's game is started and each part's chest opened.</summary>
public sealed partial class UIJigsawPanel : UIPanel<UIJigsawPanelData>
{
    internal const string LogTag = "jigsaw puzzle";

    private readonly BindableProperty<bool> currentPartCompleted = new();
    private bool canBack = true;
    private ResLoader? _resLoader;
    private Sprite? _normalSprite, _blurSprite;
    private IUnRegister? _guideSteps;
    private Routine? _countdown;

    private static IJigsawSystem Jigsaw => GetSystem<IJigsawSystem>();
    private static JigsawData Record => GetModel<IJigsawModel>().Data;
    private static UserData User => GetModel<IUserModel>().UserData;
    private static BindableProperty<int> GuideStep => GetSystem<INoviceSystem>().JigsawNoviceStep;
    private static long Now => GetUtility<ITimeUtility>().GetCurrentTimestamp();

    /// <summary>Opens the board behind the black, running <paramref name="leave"/> while nothing can be seen.</summary>
    public static void Enter(Action? leave = null) =>
        UIHelper.PlayBlackPanel<UIJigsawPanel>(uiLevel: UILevel.Generic, middleCallback: leave);

    public override void Back()
    {
        if (GuideMask.Node.ActiveSelf || !canBack) return;
        StopAllRoutines();
        JigsawScreens.ReturnHome(this);
    }

    protected override void OnOpen()
    {
        _resLoader ??= ResLoader.Allocate();
        TypeEventSystem.Global.Send(new CallJigsawBackground(Visible: true, HidePieces: true));
        if (Jigsaw.State.Value == JigsawState.Unlocked) Jigsaw.StartNewJigsaw();

        var part = Jigsaw.GetPartIndex();
        PuzzleShowing.Initialize(part);
        this.D($"jigsaw puzzle need click part button: {Record.needClickPart}", LogTag);
        ResetButtons(part);
        foreach (var row in _progressRows) row.Node.SetActive(row == Progress);
        Progress.ProgressRefresh();
        _clock.Show(Jigsaw.GetEndTimestamp() - Now);
        _pictureName.Text = GameManager.Instance.config.jigsaw.cfg[Record.jigsawId].eventName;

        _normalSprite = ResRef.Instance.thumbnailAtlas.GetSprite(Jigsaw.GetJigsawSpriteName());
        _blurSprite = ResRef.Instance.blurAtlas.GetSprite(Jigsaw.GetJigsawSpriteName());
        SendPictures();
        ShowNextPiece();
        StartGuide();
    }

    protected override void OnEnable()
    {
        content.SetActive(true);
        currentPartCompleted.RegisterWithInitValue(opening =>
        {
            foreach (var chest in _progressRows.SelectMany(row => row.Chests)) chest.FilterFlag = opening;
        }).UnRegisterWhenDisabled(this);
        SimpleEvent.OnCloseGame.Register(() =>
        {
            content.SetActive(true);
            StartCountdown();
        }).UnRegisterWhenDisabled(this);

        var events = TypeEventSystem.Global;
        events.Register<JigsawPieceAnimationEndEvent>(_ => AfterPiece()).UnRegisterWhenDisabled(this);
        events.Register<JigsawPieceCompleteEvent>(_ => Progress.FillBarRefresh()).UnRegisterWhenDisabled(this);
        events.Register<JigsawRefreshPanelEvent>(AfterClaim).UnRegisterWhenDisabled(this);
    }

    protected override void OnInTweenEnd()
    {
        if (Jigsaw.NeedClaimReward()) OfferReward();
        var loader = _resLoader!;
        AssetManager.Instance.LoadPuzzle(this, loader, Jigsaw.GetJigsawSpriteName(), (loaded, res) =>
        {
            if (!loaded || res?.Asset is not Sprite picture || _resLoader != loader) return;
            _normalSprite = picture;
            SendPictures();
        });
        StartCountdown();
    }

    protected override void OnDisable()
    {
        _guideSteps?.UnRegister();
        _resLoader?.Recycle2Cache();
        (_guideSteps, _resLoader, _countdown, canBack) = (null, null, null, true);
    }

    // The instance is reused, so nothing may be left as the last event had it.
    private void ResetButtons(int part)
    {
        var paying = !Record.needClickPart && Jigsaw.NeedClaimReward();
        ShowStartCard(Record.needClickPart && part == 0);
        ShowCounters(paying);
        ShowGoButton();
        if (paying) ShowPartButton(part + 1);
        if (Record.needClickPart && part > 0)
        {
            ShowPartButton(part);
            PuzzleShowing.MoveToSpecificPart(part - 1);
        }

        (GoButton.Interactable, currentPartCompleted.Value) = (true, false);
        IgnoreTopButton(true);
    }

    private void IgnoreTopButton(bool enabled) =>
        canBack = CloseButton.Interactable = CoinCollector.AddButton.Interactable = DiceCollector.AddButton.Interactable = enabled;

    private void SendPictures()
    {
        var part = Jigsaw.GetPartIndex();
        _startPicture.Sprite = _normalSprite is { } picture ? GainResult(picture) : Sprite.Art("jigsaw/pieces");
        if (_blurSprite is { } blurred) TypeEventSystem.Global.Send(new OnJigsawPanelBlurTextureReady(blurred, GainResult(blurred), part));
        if (_normalSprite is { } sharp) TypeEventSystem.Global.Send(new OnJigsawPanelNormalTextureReady(sharp, GainResult(sharp), part));
    }

    /// <summary>The current part's slice of a picture.</summary>
    private static Sprite GainResult(Sprite whole)
    {
        var share = 1f / Jigsaw.GetPartCount();
        return whole.Region(new Rect(share * Jigsaw.GetPartIndex(), 0, share, 1));
    }

    private void StartCountdown()
    {
        StopRoutine(_countdown);
        _countdown = StartRoutine(JigsawTimeDetection());
    }

    private IEnumerator JigsawTimeDetection()
    {
        var end = Jigsaw.GetEndTimestamp();
        while (true)
        {
            // During the last claim the record's time already is the cooldown's end.
            if (Jigsaw.State.Value != JigsawState.Cooldown) end = Jigsaw.GetEndTimestamp();
            _clock.Show(end - Now);
            if (Now >= end) break;
            yield return Constant.WaitOne;
        }

        if (Jigsaw.State.Value != JigsawState.InJigsaw) yield break;
        Jigsaw.SetCoolDown();
        LeaveForGallery(UIJigsawPostcardsPanelData.EventOver);
    }

    private void LeaveForGallery(UIJigsawPostcardsPanelData? data)
    {
        StopAllRoutines();
        UIJigsawPostcardsPanel.Enter(data, leave: () => PanelHub.HidePanel(this));
    }

    private static void ShowRules() => PanelHub.OpenPanel<UIJigsawEventPanel>(UILevel.PopUI);
}
