using Novella.Game.Title;
using Novella.TestKit;

namespace Novella.Game.Tests.Title;

/// <summary>The shipped game brought to its title ring, with readers of the ring's copies.</summary>
internal static class TitleRing
{
    /// <summary>The kit's way to the title, then until the ring is built and takes input.</summary>
    public static void ToRing(this GameKit kit)
    {
        kit.ToTitle();
        Assert.True(kit.TickUntil(() => Copies(kit).Count == 5 && Controller(kit).IsActiveAndEnabled, 64 * 10), "The title ring did not come up.");
    }

    public static RotatingMenuController Controller(GameKit kit) => kit.World.FindFirstOfType<RotatingMenuController>(includeInactive: true)!;

    /// <summary>The live copies (not marked for destruction), in sibling order.</summary>
    public static List<RotatingMenuButton> Copies(GameKit kit)
    {
        var root = Controller(kit).Transform;
        var list = new List<RotatingMenuButton>();
        for (var i = 0; i < root.ChildCount; i++)
        {
            var child = root.Child(i).Object;
            if (child.Transform.SiblingIndex >= 7 && !child.IsMarkedForDestroy && child.Component<RotatingMenuButton>() is { } b) list.Add(b);
        }
        return list;
    }

    /// <summary>Weight 1 on the copy's anchor and 0 elsewhere.</summary>
    public static bool Settled(RotatingMenuButton b)
    {
        var sources = b.positionConstraint!.ReadSources();
        return sources.Select((s, k) => s.Weight == (k == b.CurrentSlotIndex ? 1f : 0f)).All(x => x);
    }

    /// <summary>The copies' names from anchor 0 to 6 ("" for an empty anchor).</summary>
    public static string[] Anchors(GameKit kit)
    {
        var names = new string[7];
        Array.Fill(names, "");
        foreach (var b in Copies(kit)) names[b.CurrentSlotIndex] = b.Object.Name;
        return names;
    }
}
