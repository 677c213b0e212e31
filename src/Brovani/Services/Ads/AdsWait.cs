namespace Brovani.Services;

/// <summary>Covers the game while no rewarded video is ready: it shows one the moment it is, and otherwise offers Retry and OK.</summary>
public sealed partial class AdsWait : ViewController
{
    private const float WaitDuration = 3, GapDuration = 0.1f;

    private Action? _onAdsClose, _onAdsSkipped, _onFailed;
    private Tween? _motion;
    private bool _leaving;

    /// <summary>Takes over a request; a wait or choice that is under way goes on with these callbacks.</summary>
    public void Setup(Action? onAdsClose, Action? onAdsSkipped, Action? onFailed)
    {
        (_onAdsClose, _onAdsSkipped, _onFailed) = (onAdsClose, onAdsSkipped, onFailed);

        // The end of the fade-out would drop this request without an answer.
        if (_leaving)
            Begin();
    }

    protected override void OnEnable()
    {
        UIBackButtonHandler.BanBack = true;
        Begin();
    }

    protected override void OnDisable()
    {
        UIBackButtonHandler.BanBack = _leaving = false;
        _motion?.Kill();
        StopSpinner();
        (_onAdsClose, _onAdsSkipped, _onFailed) = (null, null, null);
    }

    private void Begin()
    {
        _leaving = false;
        (cg.Alpha, loading_group.Alpha, operation_group.Alpha) = (0, 1, 0);
        AllowChoice(false);
        board.SetHeight(MinHeight);
        StartSpinner();
        Play(Fade(cg, 1, FadeDuration).Then(StartWaiting));
    }

    private void StartWaiting() => StartRoutine(WaitForVideo());

    private IEnumerator WaitForVideo()
    {
        for (float waited = 0, sinceCheck = 0; waited < WaitDuration;)
        {
            yield return Wait.Frame;
            waited += Time.Delta;
            sinceCheck += Time.Delta;
            if (sinceCheck <= GapDuration)
                continue;

            sinceCheck = 0;
            if (Platform.Instance.IsVideoAdsReady())
            {
                Platform.Instance.ShowVideoAdsNoConfirm(_onAdsClose, _onAdsSkipped);
                Leave();
                yield break;
            }
        }
        Play(SwitchToChoice().Then(() => AllowChoice(true)));
    }

    private void Retry()
    {
        AllowChoice(false);
        Play(SwitchToWaiting().Then(StartWaiting));
    }

    private void GiveUp()
    {
        Leave();
        _onFailed?.Invoke();
    }

    private void Leave()
    {
        _leaving = true;
        AllowChoice(false);
        Play(Fade(cg, 0, FadeDuration).Then(() => this.SetVisible(false)));
    }

    private void AllowChoice(bool allowed) => operation_group.Interactable = operation_group.BlocksHits = allowed;

    private void Play(Tween motion)
    {
        _motion?.Kill();
        _motion = motion;
    }
}
