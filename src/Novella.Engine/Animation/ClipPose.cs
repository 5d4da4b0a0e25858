/*
 * Poses an object from a clip and keeps no state of its own: each track finds its target by path,
 * samples its keys and writes the result. AnimStateMachine calls it on entering a state and while
 * a clip advances, with the time already wrapped or clamped to the clip. Targets are looked up
 * anew on each call, so a renamed child stops being found at the next pose.
 */
using System.Numerics;
using Novella.Engine.Scene;
using Novella.Engine.Ui;

namespace Novella.Engine.Animation;

/// <summary>Writes the values of a clip's tracks at a clip time onto the animated object and its descendants.</summary>
internal static class ClipPose
{
    public static void Apply(AnimStateMachine machine, AnimClip clip, double clipTime)
    {
        var t = (float)clipTime;
        foreach (var track in clip.Tracks)
        {
            // Both samplers read the first key unconditionally, so an empty track must be skipped
            // here.
            if (track.Keys.Count == 0) continue;
            var target = Resolve(machine.Object, track.Target);
            if (target is null)
            {
                // The key is the path alone, so one machine warns once per missing path, even if
                // several clips use it; the remaining tracks still apply.
                machine.WarnOnce("track:" + track.Target, $"Clip \"{clip.Name}\" animates \"{track.Target}\", which \"{machine.Object.Path}\" does not have.");
                continue;
            }
            Write(target, track.Property, track.Property == AnimProperty.Active ? Step(track.Keys, t) : Blend(track.Keys, t));
        }
    }

    private static void Write(SceneObject target, AnimProperty property, Vector2 value)
    {
        switch (property)
        {
            case AnimProperty.Alpha:
                WriteAlpha(target, Math.Clamp(value.X, 0f, 1f));
                break;
            case AnimProperty.Position:
                target.Transform.LocalPosition = value;
                break;
            case AnimProperty.Scale:
                target.Transform.LocalScale = value;
                break;
            case AnimProperty.Active:
                target.Activate(value.X >= 0.5f);
                break;
        }
    }

    /// <summary>A group fades its whole subtree, so an object with one has the group faded, not its widgets too.</summary>
    private static void WriteAlpha(SceneObject target, float alpha)
    {
        var components = target.Components;
        var grouped = false;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not UiGroup { IsDestroyed: false } g) continue;
            g.Alpha = alpha;
            grouped = true;
        }
        // A destroyed group does not count, so the widgets are then faded directly.
        if (grouped) return;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is UiGraphic { IsDestroyed: false } w) w.Alpha = alpha;
    }

    /// <summary>The object itself for "", else the descendant reached through the '/'-separated child names.</summary>
    public static SceneObject? Resolve(SceneObject root, string path)
    {
        if (string.IsNullOrEmpty(path)) return root;
        var at = root.Transform;
        var start = 0;
        // For "Panel/Icon" the slices are 0 to 5 and 6 to 10, then start becomes 11 and the walk
        // ends. A trailing '/' still looks for a child with an empty name.
        while (start <= path.Length)
        {
            var end = path.IndexOf('/', start);
            if (end < 0) end = path.Length;
            var next = ChildNamed(at, path.AsSpan(start, end - start));
            if (next is null) return null;
            at = next;
            start = end + 1;
        }
        return at.Object;
    }

    private static SceneTransform? ChildNamed(SceneTransform parent, ReadOnlySpan<char> name)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.Child(i);
            // Among siblings of the same name the first in child order wins.
            if (name.SequenceEqual(child.Object.Name)) return child;
        }
        return null;
    }

    private static Vector2 Blend(List<AnimKey> keys, float t)
    {
        if (t <= keys[0].Time) return keys[0].Value;
        for (var i = 1; i < keys.Count; i++)
        {
            var b = keys[i];
            // Relies on keys in time order. With keys 0 at 1 s and 10 at 3 s, t = 1.5 gives a
            // fraction of 0.25 and the value 2.5.
            if (t > b.Time) continue;
            var a = keys[i - 1];
            var span = b.Time - a.Time;
            return span <= 0 ? b.Value : Vector2.Lerp(a.Value, b.Value, (t - a.Time) / span);
        }
        return keys[^1].Value;
    }

    private static Vector2 Step(List<AnimKey> keys, float t)
    {
        // Before the first key its value already holds; of keys sharing a time, the last one wins.
        var value = keys[0].Value;
        foreach (var k in keys)
            if (k.Time <= t) value = k.Value;
        return value;
    }
}
