/*
 * Ticks the title screen headlessly and prints the average bytes allocated per frame, first with
 * everything running, then with one component type off at a time, then with single animation state
 * machines off. The cost of a group is the first figure minus its own.
 */
using Novella.Story.Screens;
using Novella.TestKit;

namespace Novella.Benchmarks;

/// <summary>
/// "--profile-alloc": bytes allocated a frame at the title, then again with each kind of component switched off,
/// to find what allocates when nothing changes.
/// </summary>
internal static class AllocationProfile
{
    public static void Run()
    {
        using var game = new GameKit();
        game.World.RunOnContext(() => StoryScreens.Of(game.World).Get("DisclaimerUI")?.Hide());
        game.World.RunOnContext(() => StoryScreens.Of(game.World).Get("TitleUI")?.Show());
        game.Tick(120);
        // Ten unmeasured frames let the effects of a switch settle; the next 100 are averaged by
        // whole division, so 4,250 bytes print as 42.
        long Measure()
        {
            game.Tick(10);
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Tick(100);
            return (GC.GetAllocatedBytesForCurrentThread() - before) / 100;
        }
        Console.WriteLine($"all components: {Measure()} B/frame");
        foreach (var group in game.World.AllComponents.GroupBy(c => c.GetType()).ToList())
        {
            // Remembers which were on, so components already off stay off afterwards.
            var on = group.Where(c => c.Enabled).ToList();
            foreach (var c in on) c.Enabled = false;
            var without = Measure();
            foreach (var c in on) c.Enabled = true;
            Console.WriteLine($"{group.Key.Name,-28} x{group.Count(),3}: without them {without} B/frame");
        }
        foreach (var c in game.World.AllComponents.OfType<Novella.Engine.Animation.AnimStateMachine>().ToList())
        {
            c.Enabled = false;
            Console.WriteLine($"  without {c.Object.Path} [{c.CurrentState}]: {Measure()}");
            c.Enabled = true;
        }
    }
}
