/*
 * These tests cover how scene objects are named, nested, searched, copied and destroyed. Each one
 * builds a small tree in its own TestWorld, changes it and checks what the hierarchy calls return.
 * Deferred work only shows after t.Tick(), so the tests that need it assert both before and after
 * the tick. The nested components give the searches something to find and the clones something to
 * carry.
 */
using System.Numerics;
using Novella.Engine.Scene;

namespace Novella.Engine.Tests.Scene;

public sealed class HierarchyTests
{
    private sealed class Tag : SceneComponent
    {
        public string Label = "";
    }

    /// <summary>
    /// Holds a reference of every shape the clone test follows: direct fields, a list, a bound
    /// event and an InterfaceRef.
    /// </summary>
    private sealed class Linker : SceneComponent
    {
        public SceneObject? Inside;
        public SceneObject? Outside;
        public Tag? InsideTag;
        public List<SceneTransform> Transforms = new();
        public SceneEvent Event = new();
        public InterfaceRef<Tag> Ref = new();
        public int Hits;
        public void Hit() => Hits++;
    }

    [Fact]
    public void DestroyLaterKeepsObjectNameAndSiblingIndexUntilTheEndOfTheFrame()
    {
        using var t = new TestWorld();
        var parent = t.World.CreateObject("parent");
        parent.CreateChild("a");
        var b = parent.CreateChild("b");
        var checker = parent.Add<Tag>();
        // Only marks b: until the tick ends it keeps index 1 behind "a" and can still be found
        // through its parent.
        b.DestroyLater();
        Assert.Equal(1, b.Transform.SiblingIndex);
        Assert.Same(b, parent.Transform.ChildNamed("b")!.Object);
        Assert.False(b.IsDestroyed);
        t.Tick();
        Assert.True(b.IsDestroyed);
        Assert.Equal(1, parent.Transform.ChildCount);
        Assert.Null(t.World.FindByName("b"));
        _ = checker;
    }

    [Fact]
    public void ComponentsBelowIsDepthFirstAndSkipsInactiveBranches()
    {
        using var t = new TestWorld();
        var root = t.World.CreateObject("root");
        root.Add<Tag>().Label = "root";
        var a = root.CreateChild("a");
        a.Add<Tag>().Label = "a";
        a.CreateChild("a1").Add<Tag>().Label = "a1";
        var b = root.CreateChild("b");
        b.Add<Tag>().Label = "b";
        b.CreateChild("b1").Add<Tag>().Label = "b1";
        root.CreateChild("c").Add<Tag>().Label = "c";
        // Switches off b alone, yet b1 drops out of the plain searches too, because an inactive
        // object hides its whole branch.
        b.Activate(false);
        Assert.Equal(new[] { "root", "a", "a1", "c" }, root.ComponentsBelow<Tag>().Select(x => x.Label));
        Assert.Equal(new[] { "root", "a", "a1", "b", "b1", "c" }, root.ComponentsBelow<Tag>(includeInactive: true).Select(x => x.Label));
        Assert.Equal(new[] { "root", "a", "a1", "c" }, t.World.FindAllOfType<Tag>().Select(x => x.Label));
        // The search begins at b itself, so its own Tag is returned before b1's.
        Assert.Equal("b", b.ComponentBelow<Tag>(includeInactive: true)!.Label);
        Assert.Null(b.ComponentBelow<Tag>());
    }

    [Fact]
    public void ChildCountReadAtEachStepReachesChildrenAttachedDuringTheWalk()
    {
        using var t = new TestWorld();
        var root = t.World.CreateObject("root");
        root.CreateChild("first");
        var seen = new List<string>();
        // The bound is read again on each pass: it is 1 at i = 0 and 2 once "late" is attached, so
        // the loop reaches index 1. A count cached before the loop would end after "first".
        for (var i = 0; i < root.Transform.ChildCount; i++)
        {
            var child = root.Transform.Child(i).Object;
            seen.Add(child.Name);
            // The name check limits this to one attachment; attaching on each pass would keep the
            // count ahead of i and the loop would not end.
            if (child.Name == "first") t.World.CreateObject("late").Transform.AttachTo(root.Transform);
        }
        Assert.Equal(new[] { "first", "late" }, seen);
    }

    [Fact]
    public void CloneRemapsReferencesInsideTheCopyAndKeepsOutsideOnes()
    {
        using var t = new TestWorld();
        var outside = t.World.CreateObject("outside");
        var root = t.World.CreateObject("template");
        root.Transform.LocalPosition = new Vector2(5, 6);
        var child = root.CreateChild("child");
        var tag = child.Add<Tag>();
        var linker = root.Add<Linker>();
        linker.Inside = child;
        linker.Outside = outside;
        linker.InsideTag = tag;
        linker.Transforms.Add(child.Transform);
        // One transform inside the template and one outside show that list elements are remapped
        // one by one, with their order kept.
        linker.Transforms.Add(outside.Transform);
        linker.Event.Bind(linker, nameof(Linker.Hit));
        // Bind names a target and a method, which a copy can remap, while Subscribe adds a plain
        // delegate. The counter shows whether that delegate travels with the clone.
        var listenerCalls = 0;
        linker.Event.Subscribe(() => listenerCalls++);
        linker.Ref.Target = tag;

        // The new parent is also the object that linker.Outside refers to, and it had no children,
        // so the copy must be its Child(0).
        var copy = root.Clone(outside.Transform);
        var copyLinker = copy.Component<Linker>()!;
        var copyChild = copy.Transform.ChildNamed("child")!.Object;

        Assert.Same(copy.Transform, outside.Transform.Child(0));
        Assert.Equal(new Vector2(5, 6), copy.Transform.LocalPosition);
        Assert.Same(copyChild, copyLinker.Inside);
        Assert.Same(outside, copyLinker.Outside);
        Assert.Same(copyChild.Component<Tag>(), copyLinker.InsideTag);
        Assert.Equal(new[] { copyChild.Transform, outside.Transform }, copyLinker.Transforms);
        // The list must be a new instance, or adding to the copy's list would change the
        // template's as well.
        Assert.NotSame(linker.Transforms, copyLinker.Transforms);
        Assert.Same(copyChild.Component<Tag>(), copyLinker.Ref.Value);

        // Only the copy's event is raised. Hits of 1 on the copy and 0 on the template prove the
        // binding was retargeted, and listenerCalls of 0 proves the subscribed delegate was left
        // behind.
        copyLinker.Event.Raise();
        Assert.Equal(1, copyLinker.Hits);
        Assert.Equal(0, linker.Hits);
        Assert.Equal(0, listenerCalls);
    }

    [Fact]
    public void FindByNameSeesActiveObjectsOnlyUnlessAsked()
    {
        using var t = new TestWorld();
        var root = t.World.CreateObject("root");
        var hidden = root.CreateChild("TitleUI");
        // The parent is deactivated, not the child, so the lookup has to take the state of
        // ancestors into account.
        root.Activate(false);
        Assert.Null(t.World.FindByName("TitleUI"));
        Assert.Same(hidden, t.World.FindByName("TitleUI", includeInactive: true));
    }

    [Fact]
    public void CallByNameReachesPrivateMethodsWithAnArgument()
    {
        using var t = new TestWorld();
        var obj = t.World.CreateObject("o");
        var p = obj.Add<PrivateHandler>();
        // The result tells whether a method of that name was found; Got then confirms that the
        // argument arrived.
        Assert.True(obj.CallByName("Receive", "hello"));
        Assert.False(obj.CallByName("Missing"));
        Assert.Equal("hello", p.Got);
    }

    private sealed class PrivateHandler : SceneComponent
    {
        /// <summary>
        /// Stays null when the value passed is not a string, because Receive converts it with "as".
        /// </summary>
        public string? Got;
        [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE0051", Justification = "Reached by name, as scene data reaches handlers.")]
        private void Receive(object? value) => Got = value as string;
    }
}
