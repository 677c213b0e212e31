namespace Brovani.Events;

// The way to the boost wheel: free in the guide, and otherwise for a video, once every three hours.
public partial class UILeaderBoardPanel
{
    public const int WheelWaitSeconds = 3 * LocalTime.HourSeconds;

    private IEnumerator AdsDetection()
    {
        while (ShowWheelWait()) yield return Constant.WaitOne;
    }

    /// <summary>Says whether the wheel is still resting.</summary>
    private bool ShowWheelWait()
    {
        long wait = Race.lastWheelTimestamp + WheelWaitSeconds - Now;
        WheelButton.Interactable = wait <= 0;
        if (wait > 0) WheelButton.Show(GenericTimeMethod.SecondsLeft(wait), Icons.Clock);
        else WheelButton.Show(WheelCaption, Icons.Video);
        return wait > 0;
    }

    private void PointAtWheel(int guideStep)
    {
        if (guideStep == UILeaderBoardGuideMask.WheelStep) WheelButton.Finger(this, reverse: true, FingerDelay);
    }

    private void OnClickWheel()
    {
        if (Guide.noviceGuide)
        {
            UIGuidePanel.Dismiss();
            OpenWheel(new()
            {
                FixedRewardIndex = LeaderBoardConfiguration.GuideSegment,
                RewardCallback = () => Guide.gainWheelReward = true,
            });
            return;
        }

        Platform.Instance.ShowVideo(() =>
        {
            Warehouse.Instance.EventOfVideoAds(AdPoint.Boost);
            OpenWheel(new());
        });
    }

    private void OpenWheel(UILuckSpinPanelData data) => UIHelper.PlayBlack(() =>
    {
        // The race may have ended during the video, and then its result is on show.
        if (Rules.State.Value != LeaderBoardState.InProgress) return;
        HideSelf();
        PanelHub.OpenPanel<UILuckSpinPanel>(UILevel.Game, data);
    });
}
