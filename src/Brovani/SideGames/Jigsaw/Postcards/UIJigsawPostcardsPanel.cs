namespace Brovani.SideGames;

/// <summary>What the gallery does once it is in, and where it leads back to.</summary>
public sealed class UIJigsawPostcardsPanelData : UIPanelData
{
    public static UIJigsawPostcardsPanelData BackToHome => new() { BackToJigsawPanelOrHomePanel = false };
    public static UIJigsawPostcardsPanelData EventOver => new() { OpenPiecePanel = true, BackToJigsawPanelOrHomePanel = false };

    public bool OpenPiecePanel { get; init; }

    /// <summary>True leads back to the board, as long as the event runs.</summary>
    public bool BackToJigsawPanelOrHomePanel { get; init; } = true;
}

/// <summary>The gallery of all jigsaw pictures. Only the rows in view have cells; the rest wait in a pool.</summary>
public sealed partial class UIJigsawPostcardsPanel : UIPanel<UIJigsawPostcardsPanelData>
{
    private readonly Queue<JigsawDisplay> _freeObjects = [];

    /// <summary>The cells in use, by picture.</summary>
    private readonly Dictionary<int, JigsawDisplay> _inUseObjects = [];

    /// <summary>The row of each picture, counted from 1.</summary>
    private int[] _positionMap = [];

    public UIJigsawPostcardsPanel() => useLayerToActive = true;

    private IEnumerable<int> PicturesInView => Enumerable.Range(0, _positionMap.Length).Where(picture => IsInView(_positionMap[picture]));

    /// <summary>Opens the gallery behind the black, running <paramref name="leave"/> while nothing can be seen.</summary>
    public static void Enter(UIJigsawPostcardsPanelData? data, UILevel level = UILevel.Common, Action? leave = null) =>
        UIHelper.PlayBlackPanel<UIJigsawPostcardsPanel>(data, uiLevel: level, middleCallback: leave);

    public override void Back()
    {
        if (Data.BackToJigsawPanelOrHomePanel && GetSystem<IJigsawSystem>().ValidInProgress())
            UIJigsawPanel.Enter(leave: () => PanelHub.HidePanel(this));
        else
            JigsawScreens.ReturnHome(this);
    }

    protected override void OnInit()
    {
        InitializePositionMap();
        SetRowCount(_positionMap[^1]);
        for (int i = 0; i < FirstCells; i++) _freeObjects.Enqueue(NewCell());
    }

    protected override void OnShow()
    {
        TypeEventSystem.Global.Send(new CallJigsawBackground(Visible: true));
        StartRoutine(Spawn());
    }

    protected override void OnInTweenEnd()
    {
        if (Data.OpenPiecePanel)
        {
            if (PanelHub.GetPanel<UIFreeDicePanel>() is { IsVisible: true } offer) PanelHub.ClosePanel(offer);
            PanelHub.OpenPanel<UIJigsawPiecePanel>(UILevel.PopUI);
        }

        ScrollView.Scrolled += FollowScroll;
    }

    protected override void OnPanelDisable()
    {
        foreach (var picture in _inUseObjects.Keys.ToList()) Release(picture);
        ScrollView.Scrolled -= FollowScroll;
        ScrollView.ScrollTo(0);
        StopAllRoutines();
    }

    private void InitializePositionMap()
    {
        int row = 0, partsInRow = JigsawConfigData.MostParts;
        _positionMap = Array.ConvertAll(GameManager.Instance.config.jigsaw.cfg, picture =>
        {
            partsInRow += picture.puzzleParts;
            if (partsInRow > JigsawConfigData.MostParts) (row, partsInRow) = (row + 1, picture.puzzleParts);
            return row;
        });
    }

    private IEnumerator Spawn()
    {
        ScrollView.Interactable = false;
        foreach (var picture in PicturesInView)
        {
            SetupDisplay(picture);
            yield return SpawnGap;
        }

        ScrollView.Interactable = true;
    }

    private void FollowScroll()
    {
        foreach (var picture in _inUseObjects.Keys.Except(PicturesInView).ToList()) Release(picture);
        foreach (var picture in PicturesInView) SetupDisplay(picture);
    }

    private void SetupDisplay(int picture)
    {
        if (_inUseObjects.ContainsKey(picture)) return;

        var cell = _inUseObjects[picture] = _freeObjects.TryDequeue(out var idle) ? idle : NewCell();
        cell.Node.SetActive(true);
        cell.Initialize(picture);
        PopIn(cell, picture, _positionMap[picture]);
    }

    // An idle cell is inactive: a merely transparent one would still take taps.
    private void Release(int picture)
    {
        _inUseObjects.Remove(picture, out var cell);
        _freeObjects.Enqueue(cell!.Inactive());
    }
}
