namespace Brovani.Framework;

/// <summary>
/// A pop-up that is part of a moment, such as a result's reward, a celebration or the guide's word after it, or that follows
/// one, such as an offer: what comes after it waits until it has gone.
/// </summary>
public interface IMomentPanel : IPanel;

/// <summary>A part of a moment that is no panel, such as a hint over the whole screen: it counts while its node is shown.</summary>
public interface IMomentOverlay;

/// <summary>
/// Holds something that follows a moment, such as an offer or an advertisement after a game, until that moment's own
/// pop-ups and celebrations are done: no fade, no blocker, input on, no modal, no panel moving, no queued pop-up and no
/// <see cref="IMomentPanel"/> or <see cref="IMomentOverlay"/>, all for a short while.
/// </summary>
public static class QuietScreen
{
    private const float Poll = .1f;
    private const int QuietPolls = 6;

    /// <summary>Whether a moment's pop-up or overlay is on show, or on its way in or out. It allocates nothing, since it may be asked every frame.</summary>
    public static bool MomentOnShow
    {
        get
        {
            foreach (var panels in PanelHub.Table.TypeIndex.Dictionary.Values)
            {
                foreach (var panel in panels)
                {
                    if (panel is IMomentPanel && panel.IsVisible) return true;
                }
            }

            var overlays = UIRoot.Instance.Overlays.Children;
            for (int i = 0; i < overlays.Count; i++)
            {
                if (!overlays[i].IsShown) continue;
                var parts = overlays[i].Components;
                for (int j = 0; j < parts.Count; j++)
                {
                    if (parts[j] is IMomentOverlay) return true;
                }
            }
            return false;
        }
    }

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

    /// <summary>Shows at once when no moment is on show, and otherwise in the frame after the last one has gone.</summary>
    public static void AfterMoments(Action show)
    {
        if (MomentOnShow) UIRoot.Instance.StartRoutine(WaitForMoments(show));
        else show();
    }

    private static IEnumerator WaitForMoments(Action show)
    {
        while (MomentOnShow) yield return null;
        show();
    }

    private static bool IsQuiet() =>
        Input.Enabled && !UIRoot.IsFading && UIRoot.CanClickByBlockRaycast() && Input.Modal is not { IsShown: true }
        && PanelHub.PopQueue.Count == 0 && !MomentOnShow
        && !PanelHub.Table.Any(panel => panel.IsVisible && panel.Tweens.Exists(tween => !tween.noAni));
}
