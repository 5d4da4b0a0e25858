/*
 * Loads the shipped presentation scene into a world with the story engine installed, gives one
 * character an appearance and checks which layers end up on. World builds that world on a
 * temporary folder and collects its log, and PathBelow turns each layer into a path that can be
 * compared with the expected ones. An appearance reads outfit.pose, so "casual.side" must show
 * body/casual/side and no layer under a front node.
 */
using Novella.Engine.Data;
using Novella.Engine.Diagnostics;
using Novella.Engine.Scene;
using Novella.Scenes.Presentation;
using Novella.Scenes.Story;
using Novella.Story.Services;
using Novella.Story.Stage;
using Novella.TestKit;

namespace Novella.Game.Tests.Presentation;

public sealed class ShippedCharactersTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so each row gets its own folder and
    /// log.
    /// </summary>
    private readonly string data = Path.Combine(Path.GetTempPath(), "novella-chars-" + Guid.NewGuid().ToString("N"));
    private readonly List<LogEntry> logged = new();

    private SceneWorld World(IContentCatalog content)
    {
        var log = new DebugLog();
        log.AddSink(logged.Add);
        var world = new SceneWorld(new WorldOptions { Content = content, DataFolder = data, Random = new RandomSource(3), Log = log });
        StoryEngine.Install(world, GameStoryConfig.Build(content, log));
        return world;
    }

    public void Dispose()
    {
        // The constructor does not make the folder, and deleting a missing one would throw.
        if (Directory.Exists(data)) Directory.Delete(data, true);
    }

    [Theory]
    [InlineData("Devu", "casual.front", "body/casual/front", "extra/glasses/front")]
    [InlineData("Zavor", "casual.side", "body/casual/side", "extra/cap/cap_side")]
    [InlineData("Vur", "uniform.front", "body/uniform/front", "extra/bandaid/front")]
    [InlineData("Vuvuda", "sports.side", "body/sports/side", "extra/helmet/side")]
    [InlineData("Vaziv", "casual.front", "body/casual/front", "extra/earring/front/h1")]
    [InlineData("Classmate", "uniform.side", "body/uniform/side", "arms/uniform/side/down")]
    public void EveryShippedCharacterShowsOnlyTheLayersOfItsPoseAndOutfit(string id, string appearance, string body, string special)
    {
        var world = World(ShippedContent.Catalog());
        world.Streamer.Register(new PresentationScene());
        world.RunOnContext(() => world.Streamer.LoadNow(PresentationScene.SceneAddress));
        var services = StoryServices.Of(world);
        var cast = services.Get<CharacterCast>();
        var actor = (LayeredCharacterActor)cast.GetOrAdd(id);
        // The change is given a duration of 0, so no fade has to be waited out before the layers
        // are read.
        world.RunOnContext(() => actor.ChangeAppearance(appearance, 0, EasingKind.Linear, null));
        actor.Visible = true;
        // Frames are needed before reading because managers such as ArmManager switch layers
        // during the tick.
        for (var i = 0; i < 3; i++) world.Tick(1.0 / 64);

        var on = actor.View.LayersOn.Select(l => PathBelow(actor.Object, l.Object)).ToList();
        Assert.Contains(body, on);
        Assert.Contains(special, on);
        var pose = appearance.Split('.')[1];
        var other = pose == "front" ? "side" : "front";
        // Whole path parts are compared, so a name like cap_side does not count as side.
        Assert.DoesNotContain(on, p => p.Split('/').Contains(other));
        // A layer can be enabled without having a picture, so the shipped pictures are checked
        // separately from the switches.
        Assert.All(actor.View.LayersOn, l => Assert.NotNull(l.Picture));
        Assert.DoesNotContain(logged, e => e.Kind is LogKind.Error or LogKind.Exception);
    }

    private static string PathBelow(SceneObject root, SceneObject obj)
    {
        // Climbs from the layer to the character and puts each name in front, so front, then
        // casual, then body becomes body/casual/front. The root's own name is left out.
        var parts = new List<string>();
        for (var o = obj; o is not null && o != root; o = o.Parent) parts.Insert(0, o.Name);
        return string.Join("/", parts);
    }
}
