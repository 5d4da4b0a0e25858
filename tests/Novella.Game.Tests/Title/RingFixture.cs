using System.Numerics;
using Novella.Engine.Animation;
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Game.Title;
using Novella.Story.Screens;

namespace Novella.Game.Tests.Title;

/// <summary>A title ring as the title scene builds it: seven anchors 100 units apart and the given templates.</summary>
internal sealed class RingFixture
{
    public RingFixture(GameTestWorld t, int templates = 5)
    {
        T = t;
        t.Build(b =>
        {
            var canvas = b.Object("TitleCanvas");
            canvas.Add<UiCanvas>();
            Root = b.Child(canvas, "Ring");
            for (var k = 0; k < 7; k++) b.Child(Root, k.ToString()).Transform.LocalPosition = new Vector2(k * 100, 0);
            var holder = b.Child(canvas, "Templates");
            holder.Activate(false);
            Initializer = Root.Add<MainMenuInitializer>();
            Animations = Root.Add<RotatingMenuAnimations>();
            Animations.mainMenuInitializer = Initializer;
            Controller = Root.Add<RotatingMenuController>();
            Controller.animations = Animations;
            Initializer.slots = Enumerable.Range(0, 7).Select(k => Root.Transform.Child(k)).ToArray();
            Initializer.buttons = Enumerable.Range(1, templates).Select(i => Template(b, holder, "T" + i)).ToArray();
        });
    }

    private static SceneObject Template(SceneBuilder b, SceneObject holder, string name)
    {
        var obj = b.Child(holder, name).Place(0, 0, 80, 80);
        obj.Activate(true);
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

    public GameTestWorld T { get; }
    public SceneObject Root { get; private set; } = null!;
    public MainMenuInitializer Initializer { get; private set; } = null!;
    public RotatingMenuAnimations Animations { get; private set; } = null!;
    public RotatingMenuController Controller { get; private set; } = null!;

    public IEnumerable<RotatingMenuButton> Copies
        => Initializer.buttonCopies.Select(c => c.Component<RotatingMenuButton>()!);

    /// <summary>"anchor:name" of every live copy by anchor, the focused one marked with '*'.</summary>
    public string State()
        => string.Join(" ", Copies.OrderBy(c => c.CurrentSlotIndex)
            .Select(c => $"{c.CurrentSlotIndex}:{c.Object.Name}{(c.Focused ? "*" : "")}"));

    /// <summary>Every copy has weight 1 on its anchor and 0 elsewhere.</summary>
    public bool AllSettled()
        => Copies.All(c => c.positionConstraint!.ReadSources().Select((s, i) => i == c.CurrentSlotIndex ? s.Weight == 1 : s.Weight == 0).All(x => x));

    public void Move(int amount)
    {
        Controller.Move(amount);
        T.Tick(40);
    }
}
