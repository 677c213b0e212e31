/*
 * Turns the node's three per-frame callbacks into events on a scene singleton, so code that is not
 * a component can register for a phase.
 */
namespace Brovani.Framework;

/// <summary>Triggers an event in each phase of the frame.</summary>
public sealed class FrameEvents : SceneSingleton<FrameEvents>
{
    public PlainEvent Update { get; } = new();
    public PlainEvent FixedUpdate { get; } = new();
    public PlainEvent LateUpdate { get; } = new();

    protected override void OnUpdate() => Update.Trigger();

    protected override void OnFixedUpdate() => FixedUpdate.Trigger();

    protected override void OnLateUpdate() => LateUpdate.Trigger();
}
