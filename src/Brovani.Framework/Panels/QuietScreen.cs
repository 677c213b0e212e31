namespace Brovani.Framework;

/// <summary>
/// A pop-up that is part of a moment, such as a result's reward, a celebration or the guide's word after it: what follows
/// the moment waits until it has gone.
/// </summary>
public interface IMomentPanel : IPanel;

/// <summary>
/// Holds something that follows a moment, such as an offer or an advertisement after a game, until that moment's own
/// pop-ups and celebrations are done: no fade, no blocker, input on, no modal, no panel moving, no queued pop-up and no
/// <see cref="IMomentPanel"/>, all for a short while.
/// </summary>
public static class QuietScreen
{
    private const float Poll = .1f;
    private const int QuietPolls = 6;

    /// <param name="stillDue">Checked while it waits: once false, the moment has passed and nothing is shown.</param>
    public static void Then(Action show, Func<bool>? stillDue = null)
    {
        int quiet = 0;
        Look();

        void Look()
        {
            if (stillDue?.Invoke() == false) return;
            quiet = IsQuiet() ? quiet + 1 : 0;
            if (quiet >= QuietPolls) show();
            else Tween.After(Poll, Look).InRealTime();
        }
    }

    private static bool IsQuiet() =>
        Input.Enabled && !UIRoot.IsFading && UIRoot.CanClickByBlockRaycast() && Input.Modal is not { IsShown: true }
        && PanelHub.PopQueue.Count == 0
        && !PanelHub.Table.Any(panel => panel.IsVisible && (panel is IMomentPanel || panel.Tweens.Exists(tween => !tween.noAni)));
}
