using Novella.Engine.Ui;
using Novella.Story.Stage;

namespace Novella.Story.Tests.Stage;

public sealed class LayeredCharacterViewTests
{
    private static readonly string[] Layers =
    {
        "body/casual/front", "body/casual/side", "body/sports/front",
        "face/front/neutral", "face/front/smile", "face/side/neutral",
        "extra/glasses/front", "extra/glasses/side",
    };

    /// <summary>
    /// Returns the view after the build has finished, with one listed appearance, "casual.front".
    /// It covers three kinds of layers: a body, a face, and the glasses, which are listed as a
    /// group.
    /// </summary>
    private static LayeredCharacterView Character(StoryTestWorld t)
    {
        LayeredCharacterView? view = null;
        t.Build(b =>
        {
            var root = b.Object("Devu");
            foreach (var path in Layers)
            {
                var obj = root;
                // Paths share their parents: "body/casual/front" and "body/casual/side" reuse one
                // body and one casual object. Without the lookup, siblings would sit under
                // separate parents and variants could not find each other.
                foreach (var name in path.Split('/'))
                    obj = obj.Transform.ChildNamed(name)?.Object ?? b.Child(obj, name);
                obj.Add<SpriteLayer>();
            }
            view = root.Add<LayeredCharacterView>();
            // "extra/glasses" is a group without a layer of its own, so listing it switches on
            // both front and side below it.
            view.Appearances["casual.front"] = new List<string> { "body/casual/front", "face/front/smile", "extra/glasses" };
        });
        return view!;
    }

    private static string[] On(LayeredCharacterView view) => view.LayersOn.Select(l => view.PathOf(l.Object)).ToArray();

    [Fact]
    public void AnAppearanceSwitchesOnItsLayersAndThoseBelowAListedGroup()
    {
        using var t = new StoryTestWorld();
        var view = Character(t);
        view.Apply("casual.front");
        Assert.Equal(new[] { "body/casual/front", "face/front/smile", "extra/glasses/front", "extra/glasses/side" }, On(view));
        Assert.Equal("casual.front", view.Appearance);
    }

    [Fact]
    public void ANameNotListedIsReadAsLayerPaths()
    {
        using var t = new StoryTestWorld();
        var view = Character(t);
        view.Apply("body/sports/front, face/front/neutral");
        Assert.Equal(new[] { "body/sports/front", "face/front/neutral" }, On(view));
    }

    /// <summary>
    /// The part after "casual.front" is the variant. "neutral" takes the place of its sibling
    /// face/front/smile. "side" replaces body/casual/front, and glasses/front gives way to
    /// glasses/side, but smile stays because no layer beside it is called side. "sports" is a group
    /// next to casual, not a layer next to one that is on, so the four layers of "casual.front"
    /// remain.
    /// </summary>
    [Theory]
    [InlineData("casual.front.neutral", "body/casual/front|face/front/neutral|extra/glasses/front|extra/glasses/side")]
    [InlineData("casual.front.side", "body/casual/side|face/front/smile|extra/glasses/side")]
    [InlineData("casual.front.sports", "body/casual/front|face/front/smile|extra/glasses/front|extra/glasses/side")]
    public void VariantsAfterAListedAppearanceReplaceSiblingLayersThatAreOn(string appearance, string on)
    {
        using var t = new StoryTestWorld();
        var view = Character(t);
        view.Apply(appearance);
        Assert.Equal(on, string.Join("|", On(view)));
    }

    [Fact]
    public void AVariantThatReplacesNothingIsReported()
    {
        using var t = new StoryTestWorld();
        var view = Character(t);
        view.Apply("casual.front.grin");
        Assert.Contains(t.Logged, e => e.Text == "Appearance \"casual.front.grin\" of \"Devu\": no layer \"grin\" takes the place of one that is on.");
        // The unknown variant is reported, but the listed part still applies with its four layers.
        Assert.Equal(4, On(view).Length);
    }

    [Fact]
    public void ListenersOfTheChangeCorrectTheLayersBeforeTheViewRefreshes()
    {
        using var t = new StoryTestWorld();
        var view = Character(t);
        var seen = new List<string[]>();
        // The listener runs when the new layers are already switched on but before the view
        // collects them. That is why it sees glasses/side, and why switching it off here keeps it
        // out of LayersOn.
        view.AppearanceChanged.Subscribe(() =>
        {
            seen.Add(view.Object.ComponentsBelow<SpriteLayer>().Where(l => l.Enabled).Select(l => view.PathOf(l.Object)).ToArray());
            foreach (var layer in view.Object.ComponentsBelow<SpriteLayer>())
                if (view.PathOf(layer.Object) == "extra/glasses/side") layer.Enabled = false;
        });
        view.Apply("casual.front");
        Assert.Contains("extra/glasses/side", Assert.Single(seen));
        Assert.DoesNotContain("extra/glasses/side", On(view));
    }

    [Fact]
    public void RefreshRereadsTheLayersAndTheTintReachesEveryLayer()
    {
        using var t = new StoryTestWorld();
        var view = Character(t);
        view.Apply("casual.front");
        view.Tint = new Color(1, 1, 1, 0.5f);
        var face = view.Object.ComponentsBelow<SpriteLayer>().First(l => view.PathOf(l.Object) == "face/side/neutral");
        // The layer is switched on behind the view's back; the Refresh that follows makes the view
        // count it.
        face.Enabled = true;
        view.Refresh();
        Assert.Contains("face/side/neutral", On(view));
        // This covers the layers that are off as well, so a layer switched on later has the right
        // tint.
        Assert.All(view.Object.ComponentsBelow<SpriteLayer>(), l => Assert.Equal(0.5f, l.Tint.A));
    }

    [Fact]
    public void AConfiguredCharacterIsBuiltAndItsAppearanceFadesInWithChar()
    {
        using var t = new StoryTestWorld(new Novella.Story.Services.StoryConfig
        {
            Characters = new Dictionary<string, ActorConfig>
            {
                ["Devu"] = new()
                {
                    DisplayName = "Devu",
                    Build = obj =>
                    {
                        obj.CreateChild("body").CreateChild("casual").CreateChild("front").Add<SpriteLayer>();
                        obj.CreateChild("face").CreateChild("front").CreateChild("smile").Add<SpriteLayer>();
                    },
                },
            },
        });
        t.Script("S", "@char Devu.body/casual/front,face/front/smile time:0.25");
        t.Play("S");
        var actor = (LayeredCharacterActor)t.Services.Get<CharacterCast>().Get("Devu");
        Assert.Equal(new[] { "body/casual/front", "face/front/smile" }, On(actor.View));
        // No frame has passed since Play: the layers are on but fully transparent, and the 0.25
        // second fade takes them to 1 within the 20 ticks.
        Assert.All(actor.View.LayersOn, l => Assert.Equal(0f, l.Tint.A));
        t.Tick(20);
        Assert.All(actor.View.LayersOn, l => Assert.Equal(1f, l.Tint.A));
    }
}
