using System.Numerics;
using Novella.Engine.Animation;
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Game.Flow;
using Novella.Game.Settings.Behaviours;
using Novella.Game.Title;
using Novella.Scenes.Screens;
using Novella.Story.Screens;

namespace Novella.Scenes.Title;

/// <summary>
/// The rotating ring of title buttons: seven anchors along an arc around the focus anchor, five button templates,
/// the laurel that follows the focused button, and the load button gate. It joins "TitleUI" when the game starts.
/// </summary>
public sealed class RingScene : IScene
{
    public const string SceneAddress = "title/ring";

    /// <summary>The templates in ring order; the third stands on the focus anchor after population.</summary>
    private static readonly string[] Names = { "Profiles", "Load", "NewGame", "Settings", "Credits" };

    /// <summary>How far the border anchors stand from the middle: a whole button width off the canvas.</summary>
    private const float BorderDistance = 1260;

    public string Address => SceneAddress;

    public void Build(SceneBuilder b)
    {
        var canvasObject = SceneKit.Canvas(b, "TitleRingCanvas", ScreenOrder.TitleRing).FillCanvas();

        var root = b.Child(canvasObject, "Ring");
        var anchors = new SceneTransform[7];
        for (var k = 0; k < 7; k++)
        {
            var d = k - RotatingMenuAnimations.FocusedIndex;
            var anchor = b.Child(root, k.ToString());
            // The border anchors stand off the canvas: copies enter and leave there, unseen.
            var x = Math.Abs(d) == 3 ? 960 + Math.Sign(d) * BorderDistance : 960 + d * 250;
            anchor.Transform.Position = new Vector2(x, 800 - (9 - d * d) * 14);
            anchors[k] = anchor.Transform;
        }
        var templates = b.Child(canvasObject, "RingTemplates");
        templates.Activate(false);

        var initializer = root.Add<MainMenuInitializer>();
        initializer.slots = anchors;
        initializer.buttons = Names.Select(n => Template(b, templates, n)).ToArray();
        var animations = root.Add<RotatingMenuAnimations>();
        animations.mainMenuInitializer = initializer;
        var controller = root.Add<RotatingMenuController>();
        controller.animations = animations;

        var laurel = Laurel(b, canvasObject, anchors[RotatingMenuAnimations.FocusedIndex].Position);
        controller.onButtonSelected.Bind(laurel, nameof(AdjustLaurel.OnNewButtonSelected));

        // The arrow buttons turn the ring as the arrow keys do: the right one brings the button on the right to the middle.
        foreach (var (name, x, picture, amount) in new[] { ("TurnLeft", 96f, "UI/ArrowLeft", 1), ("TurnRight", 1728f, "UI/ArrowRight", -1) })
        {
            var arrow = SceneKit.PictureButton(b, canvasObject, name, x, 900, 96, 96, picture);
            arrow.Clicked.Bind(controller, nameof(RotatingMenuController.Move), amount);
            arrow.KeepsFocusOnHorizontalKeys = true;
        }

        canvasObject.Add<TitleRingBinding>().Initializer = initializer;
    }

    private static SceneObject Template(SceneBuilder b, SceneObject holder, string name)
    {
        var obj = b.Child(holder, name).Place(0, 0, 200, 200);
        obj.Transform.Pivot = new Vector2(0.5f, 0.5f);
        var image = obj.Add<UiImage>();
        image.Picture = Picture.Load(b.World, "Title/Ring/" + name);
        // Round pictures: the transparent corners take no clicks.
        obj.Add<AlphaButton>();
        // The arrow keys turn the ring; the focus stays on the button in the middle.
        obj.Add<UiButton>().KeepsFocusOnHorizontalKeys = true;
        var labeled = obj.Add<LabeledStoryButton>();
        StoryButton action = name switch
        {
            "NewGame" => obj.Add<NewGameButton>(),
            "Load" => obj.Add(new OpenSaveLoadButton { mode = SaveLoadMode.Load }),
            "Settings" => obj.Add(new ShowScreenButton { screenName = "SettingsUI" }),
            "Profiles" => obj.Add(new ShowScreenButton { screenName = "ProfilesUI" }),
            _ => obj.Add(new ShowScreenButton { screenName = "CreditsUI" }),
        };
        if (action is NewGameButton newGame) obj.Component<UiButton>()!.Clicked.Bind(newGame, nameof(NewGameButton.Click));
        if (name == "Load") obj.Add<LoadButtonManager>();
        obj.Add<PositionBlend>();
        var button = obj.Add<RotatingMenuButton>();
        button.positionConstraint = obj.Component<PositionBlend>();
        button.labeledButton = labeled;
        button.scriptableButton = action;
        button.buttonImage = image;
        return obj;
    }

    /// <summary>The laurel behind the focus anchor, with a pulse for each template's name.</summary>
    private static AdjustLaurel Laurel(SceneBuilder b, SceneObject parent, Vector2 focus)
    {
        var obj = b.Child(parent, "Laurel").Place(0, 0, 380, 380);
        obj.Transform.Pivot = new Vector2(0.5f, 0.5f);
        obj.Transform.Position = focus + new Vector2(0, 40);
        obj.Transform.SiblingIndex = 0;
        var image = obj.Add<UiImage>();
        image.Picture = Picture.Load(b.World, "Title/Laurel");
        image.ReceivesClicks = false;
        var animator = obj.Add<AnimStateMachine>();
        animator.States.Add(new AnimState { Name = "Idle" });
        foreach (var name in Names)
        {
            animator.Parameters.Add(new AnimParameter(name, AnimParameterKind.TriggerKind));
            var tilt = 0.92f + 0.04f * Array.IndexOf(Names, name);
            animator.States.Add(new AnimState
            {
                Name = name,
                Clip = new AnimClip
                {
                    Name = "Laurel" + name,
                    Duration = 0.3f,
                    Tracks =
                    {
                        new AnimTrack { Property = AnimProperty.Scale, Keys = { new AnimKey(0, new Vector2(tilt, tilt)), new AnimKey(0.15f, new Vector2(1.12f, 1.12f)), new AnimKey(0.3f, Vector2.One) } },
                    },
                },
            });
        }
        foreach (var state in animator.States)
            foreach (var name in Names)
                state.Transitions.Add(new AnimTransition { To = name, Trigger = name });
        animator.StartState = "Idle";
        var laurel = obj.Add<AdjustLaurel>();
        laurel.animator = animator;
        return laurel;
    }
}
