namespace Brovani.Core;

/// <summary>The loading screen: its bar follows the boot, and at the end of a logo cycle it gives way to the first screen.</summary>
public sealed partial class UILoadingPanel : UIPanel
{
    private const float LoadingSpeed = 2000, FrameSeconds = .016f, LeastSpeedMultiple = .3f;

    private readonly Boot _boot = new();

    /// <summary>The share of the bar that is filled.</summary>
    public float BarPercent => _bar.Percent;

    /// <summary>Starts the boot.</summary>
    public void Active()
    {
        Boot.ReadLocalFiles();
        ShowPercent(Constant.LoadingInitPercent);
        PostPlayAppear();
        StartRoutine(LoadBarRoutine());
        StartRoutine(_boot.Load());
    }

    // Behind the other layers, so that the first screen opens over this one.
    protected override void OnStart() => UIRoot.Instance.CanvasPanel.SiblingIndex = 1;

    private IEnumerator LoadBarRoutine()
    {
        Analytics.Instance.EventOfLoadingStart();
        while (BarPercent < 1)
        {
            // The bar speeds up as it fills, and never passes the boot.
            float growth = Math.Max(BarPercent, LeastSpeedMultiple) * LoadingSpeed * FrameSeconds;
            ShowPercent(Math.Min(_bar.GetPercent(_bar.GetCurrentWidth() + growth), _boot.TargetPercent));
            yield return null;
        }
        Analytics.Instance.EventOfLoadingEnd();
    }

    private void PostPlayAppear()
    {
        if (BarPercent >= 1)
        {
            LoadEnd();
            return;
        }
        _logo.Play(LogoScene.Idle, PostPlayAppear, startTime: Constant.LoadingInitSkeletonTime);
        Constant.LoadingInitSkeletonTime = 0;
    }

    private void LoadEnd()
    {
        FadeOut();
        _logo.Play(LogoScene.Outro, () => Tween.After(HandOverDelay, HandOver).InRealTime());
    }

    private void HandOver()
    {
        Node.Destroy();
        Boot.Finish();
    }
}
