namespace Brovani.Widgets;

/// <summary>A reward chest with a progress text, which glows while it is closed and previews its rewards when tapped.</summary>
public sealed partial class CommonRewardBox(BoxType boxType, float size = 170) : Component
{
    private IReadOnlyList<RewardData> _rewards = [];
    private bool _initFlag;

    public bool DefaultOpen { get; init; }

    public bool OpenStatus { get; private set; }

    /// <summary>Set by the owning panel to block the preview.</summary>
    public bool FilterFlag { get; set; }

    public void Initialize()
    {
        if (_initFlag) return;
        _initFlag = true;
        SetStatus(DefaultOpen);
        SetProgress("");
    }

    public void SetStatus(bool open)
    {
        Initialize();
        OpenStatus = open;
        BoxSkeleton.PlayNow(open ? boxType.OpenClip() : boxType.ClosedClip());
        SetGlow(!open);
    }

    public void PlayOpen(Action? callback)
    {
        SetGlow(false);
        BoxSkeleton.PlayNow(boxType.OpeningClip(), onComplete: () =>
        {
            callback?.Invoke();
            SetStatus(true);
        });
    }

    public void SetProgress(string text) => ProgText.Text = text;

    public void SetRewards(IReadOnlyList<RewardData> rewards) => _rewards = rewards;

    // The glow starts and stops with its node.
    private void SetGlow(bool on) => RewardEffect.Node.SetActive(on);

    private void Preview()
    {
        if (OpenStatus || FilterFlag) return;
        UIRewardsPreviewPanel.Preview(_rewards);
    }
}
