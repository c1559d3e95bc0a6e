/*
 * Turns each hook into an entry such as "a.create" in a list that several probes can share, which
 * lets a test check the order of calls across objects.
 */
namespace Velmora.Tests;

/// <summary>A component that writes each of its hooks into a shared record.</summary>
internal sealed class Probe(string name, List<string> record) : Component
{
    public Action? Creating { get; init; }

    public Action? Framing { get; init; }

    public Action? Destroying { get; init; }

    protected override void OnCreate() => Note("create", Creating);

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFrame() => Note("frame", Framing);

    protected override void OnDestroy() => Note("destroy", Destroying);

    protected override void OnSpawn() => Note("spawn");

    protected override void OnDespawn() => Note("despawn");

    private void Note(string hook, Action? then = null)
    {
        // Written before the callback runs, so the entry stays even if the callback throws, and it
        // precedes whatever the callback records.
        record.Add($"{name}.{hook}");
        then?.Invoke();
    }
}
