using System.Numerics;
using Novella.Engine.Animation;
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Game.Title;
using Novella.Scenes.Flow;
using Novella.Scenes.Title;
using Novella.Story.Screens;
using Novella.TestKit;

namespace Novella.Game.Tests.Title;

/// <summary>
/// A title ring to watch: the shipped one (title and ring scenes in the game's world, populated by the title showing),
/// or a bare ring of seven anchors and plain templates for the ring components' own cases.
/// </summary>
internal sealed class RingFixture : IDisposable
{
    private readonly GameKit? kit;
    private readonly GameTestWorld? bare;

    private RingFixture(GameKit? kit, GameTestWorld? bare, SceneObject root)
    {
        this.kit = kit;
        this.bare = bare;
        Root = root;
        Initializer = root.Component<MainMenuInitializer>()!;
        Animations = root.Component<RotatingMenuAnimations>()!;
        Controller = root.Component<RotatingMenuController>()!;
    }

    /// <summary>The shipped ring on the shown title, after the title's showing has populated it.</summary>
    public static RingFixture Shipped()
    {
        var kit = new GameKit(open: false);
        kit.Open(TitleFlowScene.SceneAddress);
        kit.Open(RingScene.SceneAddress);
        kit.Tick();
        kit.World.RunOnContext(() => kit.World.FindFirstOfType<TitleScreen>()!.Show());
        kit.Tick(2);
        return new RingFixture(kit, null, kit.World.FindByName("Ring")!);
    }

    /// <summary>A bare ring: seven anchors 100 units apart and the given number of plain templates T1, T2, ...; populated once.</summary>
    public static RingFixture Bare(int templates)
    {
        var t = new GameTestWorld();
        SceneObject root = null!;
        t.Build(b =>
        {
            var canvas = b.Object("TitleCanvas");
            canvas.Add<UiCanvas>();
            root = b.Child(canvas, "Ring");
            for (var k = 0; k < 7; k++) b.Child(root, k.ToString()).Transform.LocalPosition = new Vector2(k * 100, 0);
            var holder = b.Child(canvas, "Templates");
            holder.Activate(false);
            var initializer = root.Add<MainMenuInitializer>();
            root.Add<RotatingMenuAnimations>().mainMenuInitializer = initializer;
            root.Add<RotatingMenuController>().animations = root.Component<RotatingMenuAnimations>();
            initializer.slots = Enumerable.Range(0, 7).Select(k => root.Transform.Child(k)).ToArray();
            initializer.buttons = Enumerable.Range(1, templates).Select(i => Template(b, holder, "T" + i)).ToArray();
        });
        var ring = new RingFixture(null, t, root);
        ring.Initializer.PopulateMenu();
        ring.Tick();
        return ring;
    }

    private static SceneObject Template(SceneBuilder b, SceneObject holder, string name)
    {
        var obj = b.Child(holder, name).Place(0, 0, 80, 80);
        obj.Add<PositionBlend>();
        var image = obj.Add<UiImage>();
        obj.Add<UiButton>();
        var labeled = obj.Add<LabeledStoryButton>();
        var button = obj.Add<RotatingMenuButton>();
        button.positionConstraint = obj.Component<PositionBlend>();
        button.labeledButton = labeled;
        button.scriptableButton = labeled;
        button.buttonImage = image;
        return obj;
    }

    public SceneWorld World => kit?.World ?? bare!.World;

    public IEnumerable<string> Errors => kit?.Errors ?? bare!.Errors;

    public SceneObject Root { get; }
    public MainMenuInitializer Initializer { get; }
    public RotatingMenuAnimations Animations { get; }
    public RotatingMenuController Controller { get; }

    /// <summary>The focus anchor's position.</summary>
    public Vector2 Focus => Initializer.slots[RotatingMenuAnimations.FocusedIndex].Position;

    public IEnumerable<RotatingMenuButton> Copies
        => Initializer.buttonCopies.Select(c => c.Component<RotatingMenuButton>()!);

    /// <summary>"anchor:name" of every live copy by anchor, the focused one marked with '*'.</summary>
    public string State()
        => string.Join(" ", Copies.OrderBy(c => c.CurrentSlotIndex)
            .Select(c => $"{c.CurrentSlotIndex}:{c.Object.Name}{(c.Focused ? "*" : "")}"));

    /// <summary>Every copy has weight 1 on its anchor and 0 elsewhere.</summary>
    public bool AllSettled()
        => Copies.All(c => c.positionConstraint!.ReadSources().Select((s, i) => i == c.CurrentSlotIndex ? s.Weight == 1 : s.Weight == 0).All(x => x));

    public void Tick(int frames = 1)
    {
        if (kit is not null) kit.Tick(frames);
        else bare!.Tick(frames);
    }

    /// <summary>Calls into the ring as scene code does: on the world's frame context.</summary>
    public void Run(Action action) => World.RunOnContext(action);

    public void Move(int amount)
    {
        Run(() => Controller.Move(amount));
        Tick(40);
    }

    public void Dispose()
    {
        kit?.Dispose();
        bare?.Dispose();
    }
}
