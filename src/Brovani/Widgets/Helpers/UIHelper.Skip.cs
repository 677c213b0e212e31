namespace Brovani.Widgets;

// A table's top bar swaps BACK for SKIP once the target score is reached.
public static partial class UIHelper
{
    // The change itself takes each quarter second: a back ease would hold a button near its full size for two thirds of it
    // and leave the shrink or the growth a tenth of a second.
    private const float SwapSeconds = .25f;

    public static void ResetSkipArea(Button backBtn, Button skipBtn, SkipBubbleBehaviour? skipBubble)
    {
        skipBubble?.Dismiss();
        foreach (var button in new[] { backBtn, skipBtn })
        {
            button.KillTweens();
            button.Scaled(1).Node.SetActive(button == backBtn);
            button.TakesHits = true;
        }
    }

    public static void SwitchToSkipButtonOrBackButton(Button fromButton, Button toButton, SkipBubbleBehaviour? skipBubble = null)
    {
        if (toButton.Node.ActiveSelf) return;
        fromButton.TakesHits = toButton.TakesHits = false;
        fromButton.Scaled(1).TweenScale(0, SwapSeconds).Eased(Ease.InQuad).Then(() =>
        {
            fromButton.Node.SetActive(false);
            toButton.Node.SetActive(true);
            // The tip comes once SKIP stands whole, so that it finds its place beside the button as it will be.
            toButton.Scaled(0).TweenScale(1, SwapSeconds).Eased(Ease.OutQuad).Then(() =>
            {
                fromButton.TakesHits = toButton.TakesHits = true;
                skipBubble?.Node.SetActive(true);
                skipBubble?.Show();
            });
        });
    }
}
