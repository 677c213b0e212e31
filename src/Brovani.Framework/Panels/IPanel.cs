namespace Brovani.Framework;

/// <summary>Where a panel is in its life; <see cref="Opening"/> lasts for as long as it is on show.</summary>
public enum PanelState { Opening, Hide, Closed }

/// <summary>Whether an opening reuses the open or hidden panel of its class.</summary>
public enum PanelOpenType { Single, Multiple }

/// <summary>The panel layers. The numbers are not the draw order: see <see cref="UIRoot"/>.</summary>
public enum UILevel
{
    AlwayBottom = -3,
    Bg = -2,
    AnimationUnderPage = -1,
    Common = 0,
    AnimationOnPage = 1,
    PopUI = 2,
    Guide = 3,
    Const = 4,
    Toast = 5,
    Forward = 6,
    AlwayTop = 7,
    Generic = 8,
    Game = 9,
    Home = 10,
    CanvasPanel = 100,
}

/// <summary>A screen or pop-up, as the panel kit's events and tables see it.</summary>
public interface IPanel
{
    Node Node { get; }
    IPanelLoader? Loader { get; set; }
    PanelInfo? Info { get; set; }
    PanelState State { get; set; }

    void Init(IUIData? data = null);
    void Open(IUIData? data = null);
    void Show();
    void Hide();
    void Back();
    void Close(bool destroy = true);
}

/// <summary>The arguments that a panel is opened with.</summary>
public interface IUIData;

/// <summary>The base of every panel's open data.</summary>
public class UIPanelData : IUIData
{
    /// <summary>While this returns false, the end of the opening animation is held back, and input with it.</summary>
    public Func<bool>? ExtraCondition { get; set; }
}

/// <summary>A panel has come on show.</summary>
public readonly record struct PeekPanelChange(IPanel? Panel);

/// <summary>A panel is being hidden or closed; an animated one says so twice, at the start and at the end.</summary>
public readonly record struct PanelDisappear(IPanel? Panel);
