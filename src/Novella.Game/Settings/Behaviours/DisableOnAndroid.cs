/*
 * Walks a designer-filled list once, at creation, and switches its objects off when the platform
 * flag is set; otherwise it leaves them untouched.
 */
using Novella.Engine.Scene;

namespace Novella.Game.Settings.Behaviours;

/// <summary>Deactivates the listed objects at creation when the program runs on Android.</summary>
public sealed class DisableOnAndroid : SceneComponent
{
    public List<SceneObject?> objectsToDisable = new();

    /// <summary>
    /// Code in the same assembly can replace the detected platform in an object initializer.
    /// </summary>
    internal bool RunsOnAndroid { get; init; } = OperatingSystem.IsAndroid();

    protected override void OnCreated()
    {
        if (!RunsOnAndroid) return;
        for (var i = 0; i < objectsToDisable.Count; i++)
        {
            var target = objectsToDisable[i];
            // An empty entry is logged with its index and the loop goes on.
            if (target is null) Log.Error($"DisableOnAndroid on \"{Object.Path}\": entry {i} of objectsToDisable is empty.");
            else target.Activate(false);
        }
    }
}
