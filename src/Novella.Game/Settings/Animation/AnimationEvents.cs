using Novella.Engine.Animation;
using Novella.Engine.Scene;

namespace Novella.Game.Settings.Animation;

/// <summary>Turns animation clip events into keyed callbacks that other logic subscribes to.</summary>
[RequiresComponent(typeof(AnimStateMachine))]
public sealed class AnimationEvents : SceneComponent
{
    private Dictionary<AnimationEventType, List<Action>> m_events = NewMap();

    /// <summary>Called by clip events with the key asset; a missing key does nothing.</summary>
    public void InvokeEvent(AnimationEventType? eventType)
    {
        if (eventType is null) return;
        if (!m_events.TryGetValue(eventType, out var callbacks) || callbacks.Count == 0) return;
        foreach (var callback in callbacks.ToArray()) callback();
    }

    public void Subscribe(AnimationEventType eventType, Action callback)
    {
        ArgumentNullException.ThrowIfNull(eventType);
        if (m_events.TryGetValue(eventType, out var callbacks)) callbacks.Add(callback);
        else m_events[eventType] = new List<Action> { callback };
    }

    public void Unsubscribe(AnimationEventType eventType, Action callback)
    {
        ArgumentNullException.ThrowIfNull(eventType);
        if (!m_events.TryGetValue(eventType, out var callbacks))
            throw new KeyNotFoundException($"{eventType} doesn't correspond to any animation event.");
        var index = callbacks.LastIndexOf(callback);
        if (index >= 0) callbacks.RemoveAt(index);
    }

    // Subscriptions are run-time listeners: a copy starts with none.
    protected override void OnCloned(SceneComponent original) => m_events = NewMap();

    private static Dictionary<AnimationEventType, List<Action>> NewMap() => new(ReferenceEqualityComparer.Instance);
}
