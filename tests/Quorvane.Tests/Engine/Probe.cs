/*
 * Supplies two behaviours for tests to attach to scene objects: one writes a labelled entry to its
 * list for each lifecycle step it overrides, so instances given one list show the order of steps
 * across objects, and the other forwards to the inherited routine calls.
 */
using System.Collections;
using Quorvane.Platform;

namespace Quorvane.Tests.Engine;

/// <summary>A behaviour that writes each lifecycle step it gets into a shared journal.</summary>
sealed class Probe : Behaviour
{
    public List<string> Journal = new();
    public string Label = "";
    public Action? OnEnableAction;

    void Note(string step) => Journal.Add(Label + ":" + step);

    protected override void OnCreate() => Note("create");
    protected override void OnEnable() { Note("enable"); OnEnableAction?.Invoke(); }
    protected override void OnStart() => Note("start");
    protected override void OnFrame() => Note("frame");
    protected override void OnLateFrame() => Note("late");
    protected override void OnDisable() => Note("disable");
    protected override void OnQuit() => Note("quit");
}

/// <summary>A behaviour that only owns routines.</summary>
sealed class RoutineOwner : Behaviour
{
    public Routine Run(IEnumerator steps) => StartRoutine(steps);

    public Routine? Slot;
    /// <summary>
    /// The field goes by reference, so the call can reuse the handle in it or put a new one there.
    /// </summary>
    public Routine Restart(IEnumerator steps) => RestartRoutine(ref Slot, steps);

    public void Reserve() => ReserveRoutine(ref Slot);
}
