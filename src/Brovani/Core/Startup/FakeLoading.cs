namespace Brovani.Core;

/// <summary>The splash: it brings the logo in and then makes way for the loading screen.</summary>
public sealed class FakeLoading : Component
{
    /// <summary>The share of the loading bar that the splash stands for.</summary>
    private const float TargetPercent = .15f;

    private const float OpeningPause = .5f;

    private readonly LogoScene _logo = new();

    protected override Node Layout() => Group(_logo).Fill();

    protected override void OnCreate()
    {
        Constant.LoadingInitPercent = TargetPercent;
        _logo.Light.Alpha = 0;
        _logo.Skeleton.Node.SetActive(false);
    }

    protected override void OnStart() => StartRoutine(Play());

    private IEnumerator Play()
    {
        yield return Wait.Seconds(OpeningPause);
        Platform.Instance.HideFakeLoading();

        var skeleton = _logo.Skeleton;
        skeleton.Node.SetActive(true);
        skeleton.Set(LogoScene.Intro);
        yield return _logo.Light.TweenAlpha(LogoScene.LightAlpha, skeleton[LogoScene.Intro].Length).UntilDone();

        skeleton.Set(LogoScene.Idle, loop: true);
        yield return null;
        Constant.LoadingInitSkeletonTime = skeleton.Elapsed;
        Node.Destroy();
        GameStartup.LoadMainScene();
    }
}
