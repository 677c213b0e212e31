/*
 * Supplies the panels that the panel tests open. ProbePanel writes a word to Hooks for each stage
 * it passes, and its tween makes each way last a fixed time. The derived panels drop the tween and
 * differ by a flag or a marker interface, so a test can vary one trait at a time.
 */
namespace Brovani.Tests;

public sealed class ProbeData : UIPanelData
{
    public string Name { get; init; } = "";
}

/// <summary>A panel that lists its hooks, with half a second of animation each way.</summary>
public class ProbePanel : UIPanel<ProbeData>
{
    public const float Seconds = 0.5f;

    public List<string> Hooks { get; } = [];

    public override void Back() => Hooks.Add("back");

    protected override Node Layout() => Group(new ProbeTween());

    protected override void OnInit() => Hooks.Add("init");
    protected override void OnOpen() => Hooks.Add("open");
    protected override void OnShow() => Hooks.Add("show");
    protected override void OnInTweenEnd() => Hooks.Add("in");
    protected override void OnOutTweenBegin() => Hooks.Add("out");
    protected override void OnHide() => Hooks.Add("hide");
    protected override void OnPanelDisable() => Hooks.Add("away");
    protected override void OnClose() => Hooks.Add("close");

    // It counts in its own updates, so it never reports once its node has gone away.
    private sealed class ProbeTween : UITween
    {
        /// <summary>
        /// Seconds left of the current run; it only counts down while _finish is set.
        /// </summary>
        private float _left;
        private Action? _finish;

        /// <summary>
        /// Sets the time and the ending together, so a new run replaces an unfinished one and the
        /// old ending is never called.
        /// </summary>
        public override void OnOpen() => (noAni, _left, _finish) = (false, Seconds, FinishIn);

        public override void OnClose(Action? callback = null) => (noAni, _left, _finish) = (false, Seconds, FinishOut);

        protected override void OnUpdate()
        {
            // A null _finish ends the check before time is subtracted. With updates of 0.25
            // seconds the remainder goes 0.25, then 0, and the second update finishes.
            if (_finish is null || (_left -= Time.Delta) > 0)
                return;
            _finish();
            _finish = null;
        }
    }
}

public class StillProbePanel : ProbePanel
{
    /// <summary>
    /// An empty node without a tween, so opening and closing have no animation to wait for.
    /// </summary>
    protected override Node Layout() => new();
}

public sealed class LayerProbePanel : StillProbePanel
{
    /// <summary>
    /// Hides the panel by layer and leaves its node active.
    /// </summary>
    public LayerProbePanel() => useLayerToActive = true;
}

public sealed class GuideProbePanel : StillProbePanel, IGuidePanel;

public sealed class BarProbePanel : StillProbePanel, IBackIgnoredPanel;
