namespace Brovani.Table;

/// <summary>Offers, on the button of its node, a video that doubles the win's rewards.</summary>
public sealed class SettlementDoubleButton : Component
{
    private Action? _callback;

    /// <summary>Sets what else happens after the video.</summary>
    public void SetExtraCallback(Action? callback) => _callback = callback;

    public void AdsCallback()
    {
        SimpleEvent.OnSettlementDoubleRewards.Trigger();
        _callback?.Invoke();
        _callback = null;
        Node.SetActive(false);
    }

    protected override void OnStart() => RequireComponent<Button>().Clicked += () => Platform.Instance.ShowVideo(OnVideoWatched);

    private void OnVideoWatched()
    {
        // Only the result screen gives the input back, so without it the input must not be taken.
        if (!IsActiveAndEnabled) return;
        Warehouse.Instance.EventOfVideoAds(AdPoint.Double);
        UIRoot.DisableBlockRaycast(Node.GetComponentInParent<UIMVPPanel>() ?? (object)this);
        AdsCallback();
        Analytics.Instance.EventOfDoubleReward(0);
    }
}
