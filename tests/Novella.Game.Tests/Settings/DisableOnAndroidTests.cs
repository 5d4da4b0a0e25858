/*
 * Checks that DisableOnAndroid deactivates the objects in its list only when RunsOnAndroid is set,
 * which lets the Android case run on any machine. Build makes two listed objects, optionally with
 * a null entry between them, and returns both so that a test can read their active state.
 */
using Novella.Engine.Scene;
using Novella.Game.Settings.Behaviours;

namespace Novella.Game.Tests.Settings;

public sealed class DisableOnAndroidTests : IDisposable
{
    private readonly GameTestWorld t = new();

    public void Dispose() => t.Dispose();

    private (SceneObject A, SceneObject B) Build(bool android, bool withEmptyEntry = false)
    {
        SceneObject a = null!, b = null!;
        t.Build(s =>
        {
            a = s.Object("Quit");
            b = s.Object("Fullscreen");
            var list = new List<SceneObject?> { a };
            // The null goes between the two objects, at index 1. The error names that index, and
            // the second object shows that the loop carries on past the gap.
            if (withEmptyEntry) list.Add(null);
            list.Add(b);
            s.Object("Settings").Add(new DisableOnAndroid { objectsToDisable = list, RunsOnAndroid = android });
        });
        return (a, b);
    }

    [Fact]
    public void OnDesktopsTheListIsLeftAlone()
    {
        var (a, b) = Build(android: false);
        Assert.True(a.ActiveSelf);
        Assert.True(b.ActiveSelf);
    }

    [Fact]
    public void OnAndroidEveryListedObjectIsDeactivatedAndAnEmptyEntryIsReported()
    {
        var (a, b) = Build(android: true, withEmptyEntry: true);
        Assert.False(a.ActiveSelf);
        Assert.False(b.ActiveSelf);
        Assert.Equal(new[] { "DisableOnAndroid on \"Settings\": entry 1 of objectsToDisable is empty." }, t.Errors);
    }

    [Fact]
    public void AnEmptyListDoesNothing()
    {
        // The list is left at the component's own default here, so this covers an unfilled list as
        // well as an empty one.
        t.Build(s => s.Object("Settings").Add(new DisableOnAndroid { RunsOnAndroid = true }));
        Assert.Empty(t.Errors);
    }
}
