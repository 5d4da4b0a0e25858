/*
 * Builds a demonstration scene whose motion comes from clips and from a MediaSampleDriver on the
 * canvas root. Build creates the video, the jumping square, the rider with its anchors and the
 * panel, and hands each to the driver, which triggers and blends them while running. The square
 * loops its idle pulse until the driver raises "jump", then plays one jump and returns to idle.
 */
using System.Numerics;
using Novella.Engine.Animation;
using Novella.Engine.Media;
using Novella.Engine.Scene;
using Novella.Engine.Ui;

namespace Novella.Scenes.Samples;

/// <summary>Animation and media at work: a looping clip behind the canvas, a state machine with a timed event, a position blend and a shake.</summary>
public sealed class MediaSampleScene : IScene
{
    public const string SceneAddress = "samples/media";
    public const string Clip = "Video/Backgrounds/Neutral-Anim.webm";

    private static readonly Color Accent = new(0.95f, 0.7f, 0.25f);

    public string Address => SceneAddress;

    public void Build(SceneBuilder b)
    {
        var camera = b.Object("MainCamera").Add<ViewCamera>();
        var video = b.Object("Video").Add<VideoSurface>();
        video.Clip = Clip;
        video.Looping = true;
        // The video and the canvas use the same camera.
        video.TargetCamera = camera;

        var root = b.Object("Media");
        root.Add<UiCanvas>().Camera = camera;
        var driver = root.Add<MediaSampleDriver>();
        driver.Video = video;
        driver.Status = Text(b, root, "Status", 60, 40, 1800, 60);

        var square = b.Child(root, "Jumper").Place(160, 700, 160, 160);
        square.Add<UiImage>().Tint = Accent;
        driver.Jumper = square.Add<AnimStateMachine>();
        // The state names and the trigger "jump" are matched as text, here, in the transitions and
        // in the driver's RaiseTrigger call.
        driver.Jumper.States = new List<AnimState> { Idle(), Jump() };
        // The relay sits on the square because the jump clip's event is taken on the animated
        // object, while the driver lives on the root.
        square.Add<JumpRelay>().Driver = driver;

        var anchors = new[] { new Vector2(700, 300), new Vector2(1200, 300), new Vector2(950, 700) };
        var rider = b.Child(root, "Rider").Place(0, 0, 120, 120);
        rider.Add<UiImage>().Tint = new Color(0.3f, 0.8f, 0.5f);
        driver.Rider = rider.Add<PositionBlend>();
        for (var i = 0; i < anchors.Length; i++)
        {
            // Subtracting half the size of 40 centres each marker on its anchor point.
            var a = b.Child(root, "Anchor" + i).Place(anchors[i].X - 20, anchors[i].Y - 20, 40, 40);
            a.Add<UiImage>().Tint = new Color(1, 1, 1, 0.5f);
            // The first source starts with the full weight, matching the driver's anchor index,
            // which starts at 0.
            driver.Rider.AppendSource(new BlendSource(a.Transform, i == 0 ? 1 : 0));
        }

        var panel = b.Child(root, "FX").Place(1450, 650, 300, 200);
        panel.Add<UiImage>().Tint = new Color(0.8f, 0.25f, 0.3f, 0.85f);
        driver.ShakePanel = panel.Transform;
    }

    private static AnimState Idle()
    {
        // First and last keys are equal, so the loop repeats without a visible step. The
        // transition has no AtEnd, so a jump need not wait for the pulse to finish.
        var pulse = new AnimClip
        {
            Name = "pulse",
            Duration = 1f,
            Loop = true,
            Tracks =
            {
                new AnimTrack { Property = AnimProperty.Scale, Keys = { new AnimKey(0, Vector2.One), new AnimKey(0.5f, new Vector2(1.2f, 1.2f)), new AnimKey(1, Vector2.One) } },
                new AnimTrack { Property = AnimProperty.Alpha, Keys = { new AnimKey(0, 1f), new AnimKey(0.5f, 0.6f), new AnimKey(1, 1f) } },
            },
        };
        return new AnimState { Name = "Idle", Clip = pulse, Transitions = { new AnimTransition { To = "Jump", Trigger = "jump" } } };
    }

    private static AnimState Jump()
    {
        // Centre of the square as placed in Build: 160 + 80 and 700 + 80. Move both together, or
        // the square leaps to another spot when a jump starts.
        var rest = new Vector2(240, 780);
        // Y grows downwards, so subtracting 300 lifts the square to 480 at 0.3 s. The event falls
        // on the last key, when the square is back at rest, and the count rises on landing.
        var jump = new AnimClip
        {
            Name = "jump",
            Duration = 0.6f,
            Tracks =
            {
                new AnimTrack { Property = AnimProperty.Position, Keys = { new AnimKey(0, rest), new AnimKey(0.3f, rest - new Vector2(0, 300)), new AnimKey(0.6f, rest) } },
            },
            Events = { new AnimEvent(0.6f, nameof(JumpRelay.Landed)) },
        };
        return new AnimState { Name = "Jump", Clip = jump, Transitions = { new AnimTransition { To = "Idle", AtEnd = true } } };
    }

    private static UiText Text(SceneBuilder b, SceneObject parent, string name, float x, float y, float w, float h)
    {
        var text = b.Child(parent, name).Place(x, y, w, h).Add<UiText>();
        text.FontSize = 34;
        text.Alignment = TextAlignment.Left;
        return text;
    }
}
