/*
 * Lets tests read, from one list shared by several components, in which order their hooks ran.
 */
namespace Brovani.Tests;

/// <summary>Writes its hooks into a shared list.</summary>
internal sealed class Probe(string name, List<string> calls) : Component
{
    public Action? WhenEnabled { get; init; }

    protected override void OnCreate() => calls.Add($"{name} created");

    protected override void OnEnable()
    {
        calls.Add($"{name} enabled");
        // The entry is written first, so it stands even if the action throws or deactivates the
        // node.
        WhenEnabled?.Invoke();
    }

    protected override void OnStart() => calls.Add($"{name} started");

    protected override void OnDisable() => calls.Add($"{name} disabled");

    protected override void OnDestroy() => calls.Add($"{name} destroyed");

    protected override void OnResize() => calls.Add($"{name} resized");
}
