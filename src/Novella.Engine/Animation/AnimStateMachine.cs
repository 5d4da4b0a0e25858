using Novella.Engine.Scene;

namespace Novella.Engine.Animation;

/// <summary>
/// Plays the clip of its current state on its object and moves between states on triggers, flags and clip ends.
/// Advances in the animation step of the frame. Each step either takes one transition (the new state is posed at
/// its time 0 and its events at 0 fire) or advances the current clip by the frame's seconds, firing the events
/// whose times it passes, a time equal to the new clip time included. Once a clip that does not loop has reached
/// its end, the state stops writing its tracks.
/// </summary>
public sealed class AnimStateMachine : SceneComponent
{
    private HashSet<string> triggers = new(StringComparer.Ordinal);
    private Dictionary<string, bool> flags = new(StringComparer.Ordinal);
    private HashSet<string> warned = new(StringComparer.Ordinal);
    private AnimState? current;
    private double time;
    private int entries;

    /// <summary>States; the first is entered at start unless <see cref="StartState"/> names another.</summary>
    public List<AnimState> States { get; set; } = new();

    /// <summary>Declared parameters; triggers and flags named by transitions are declared by them as well.</summary>
    public List<AnimParameter> Parameters { get; set; } = new();

    /// <summary>Name of the state entered at start; "" is the first state.</summary>
    public string StartState { get; set; } = "";

    /// <summary>The parameters with their kinds: the declared ones, then those named by transitions.</summary>
    public IReadOnlyList<AnimParameter> ParameterList
    {
        get
        {
            var list = new List<AnimParameter>(Parameters);
            foreach (var state in States)
                foreach (var t in state.Transitions)
                {
                    if (!string.IsNullOrEmpty(t.Trigger)) AddMissing(list, t.Trigger, AnimParameterKind.TriggerKind);
                    if (!string.IsNullOrEmpty(t.Flag)) AddMissing(list, t.Flag, AnimParameterKind.FlagKind);
                }
            return list;
        }
    }

    /// <summary>Name of the current state, "" before the first animation step.</summary>
    public string CurrentState => current?.Name ?? "";

    /// <summary>Seconds played in the current state.</summary>
    public double StateTime => time;

    /// <summary>Sets a trigger; it stays set until a transition takes it or <see cref="ClearTrigger"/>.</summary>
    public void RaiseTrigger(string name)
    {
        if (Declared(name, AnimParameterKind.TriggerKind)) triggers.Add(name);
    }

    public void ClearTrigger(string name)
    {
        if (Declared(name, AnimParameterKind.TriggerKind)) triggers.Remove(name);
    }

    public bool IsTriggerSet(string name) => triggers.Contains(name);

    public void SetFlag(string name, bool value)
    {
        if (Declared(name, AnimParameterKind.FlagKind)) flags[name] = value;
    }

    public bool GetFlag(string name) => flags.TryGetValue(name, out var value) && value;

    /// <summary>Enters the state at once, from its clip's start.</summary>
    public void Play(string stateName)
    {
        var state = FindState(stateName);
        if (state is null)
        {
            Log.Warning($"AnimStateMachine on \"{Object.Path}\" has no state \"{stateName}\".");
            return;
        }
        Enter(state);
    }

    protected internal override void OnAnimate(float seconds)
    {
        if (current is null)
        {
            var start = StartState.Length == 0 ? States.FirstOrDefault() : FindState(StartState);
            if (start is null)
            {
                if (States.Count > 0) WarnOnce("start", $"AnimStateMachine on \"{Object.Path}\" has no state \"{StartState}\".");
                return;
            }
            Enter(start);
            return;
        }
        var next = TakeTransition(current);
        if (next is not null)
        {
            Enter(next);
            return;
        }
        Advance(current, seconds);
    }

    protected internal override void OnCloned(SceneComponent original)
    {
        triggers = new HashSet<string>(StringComparer.Ordinal);
        flags = new Dictionary<string, bool>(StringComparer.Ordinal);
        warned = new HashSet<string>(StringComparer.Ordinal);
        current = null;
        time = 0;
    }

    private AnimState? TakeTransition(AnimState state)
    {
        foreach (var t in state.Transitions)
        {
            if (!Holds(t, state)) continue;
            var target = FindState(t.To);
            if (target is null)
            {
                WarnOnce("to:" + t.To, $"AnimStateMachine on \"{Object.Path}\": a transition of \"{state.Name}\" goes to the unknown state \"{t.To}\".");
                continue;
            }
            if (!string.IsNullOrEmpty(t.Trigger)) triggers.Remove(t.Trigger);
            return target;
        }
        return null;
    }

    private bool Holds(AnimTransition t, AnimState state)
    {
        var hasTrigger = !string.IsNullOrEmpty(t.Trigger);
        var hasFlag = !string.IsNullOrEmpty(t.Flag);
        if (!hasTrigger && !hasFlag && !t.AtEnd) return false;
        if (hasTrigger && !triggers.Contains(t.Trigger!)) return false;
        if (hasFlag && GetFlag(t.Flag!) != t.FlagValue) return false;
        return !t.AtEnd || time >= (state.Clip?.Duration ?? 0);
    }

    private void Enter(AnimState state)
    {
        current = state;
        time = 0;
        var entry = ++entries;
        if (state.Clip is null) return;
        ClipPose.Apply(this, state.Clip, 0);
        FireEvents(state.Clip, entry, e => e.Time == 0);
    }

    private void Advance(AnimState state, float seconds)
    {
        var clip = state.Clip;
        var before = time;
        time += seconds;
        // A clip that has played to its end leaves its last pose alone, so others may change it.
        if (clip is null || seconds <= 0 || (!clip.Loop && before >= clip.Duration)) return;
        var entry = entries;
        ClipPose.Apply(this, clip, ClipTime(clip, time));
        if (clip.Events.Count > 0) FireEventsBetween(clip, entry, before, time);
    }

    /// <summary>Fires the events whose time lies in the played span; no allocation while nothing is due.</summary>
    private void FireEventsBetween(AnimClip clip, int entry, double before, double now)
    {
        var events = clip.Events;
        for (var i = 0; i < events.Count; i++)
        {
            if (!Passes(clip, events[i].Time, before, now)) continue;
            FireDue(clip, entry, before, now);
            return;
        }
    }

    // Something is due: fire from a snapshot, as an event may change the list. Apart, because captured values are
    // allocated when a method that makes a closure is entered.
    private void FireDue(AnimClip clip, int entry, double before, double now)
        => FireEvents(clip, entry, e => Passes(clip, e.Time, before, now));

    private static double ClipTime(AnimClip clip, double t)
    {
        if (clip.Duration <= 0) return 0;
        if (!clip.Loop) return Math.Min(t, clip.Duration);
        var r = t % clip.Duration;
        // The end of a round shows the last pose, not the first one again.
        return r == 0 && t > 0 ? clip.Duration : r;
    }

    /// <summary>Whether the event at its clip time lies in the played span (before, now].</summary>
    private static bool Passes(AnimClip clip, float eventTime, double before, double now)
    {
        if (eventTime < 0) return false;
        if (!clip.Loop || clip.Duration <= 0)
            return eventTime <= clip.Duration && eventTime > before && eventTime <= now;
        if (eventTime > clip.Duration) return false;
        var round = Math.Floor(before / clip.Duration);
        for (var at = round * clip.Duration + eventTime; at <= now; at += clip.Duration)
            if (at > before) return true;
        return false;
    }

    private void FireEvents(AnimClip clip, int entry, Func<AnimEvent, bool> due)
    {
        foreach (var e in clip.Events.ToArray())
        {
            // An event that changed the state ends the old clip's events.
            if (entry != entries || !due(e)) continue;
            if (!Object.CallByName(e.MethodName, e.Argument))
                WarnOnce("event:" + e.MethodName, $"Animation event \"{e.MethodName}\" of clip \"{clip.Name}\" found no such method on \"{Object.Path}\".");
        }
    }

    private AnimState? FindState(string name) => States.Find(s => s.Name == name);

    private bool Declared(string name, AnimParameterKind kind)
    {
        foreach (var p in ParameterList)
            if (p.Name == name && p.Kind == kind) return true;
        WarnOnce("param:" + name, $"AnimStateMachine on \"{Object.Path}\" has no {(kind == AnimParameterKind.TriggerKind ? "trigger" : "flag")} \"{name}\".");
        return false;
    }

    private static void AddMissing(List<AnimParameter> list, string name, AnimParameterKind kind)
    {
        if (!list.Exists(p => p.Name == name && p.Kind == kind)) list.Add(new AnimParameter(name, kind));
    }

    internal void WarnOnce(string key, string text)
    {
        if (warned.Add(key)) Log.Warning(text);
    }
}
