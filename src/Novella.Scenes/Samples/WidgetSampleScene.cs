/*
 * Builds one page of widgets and binds their events to a SampleReadout on the canvas root. The
 * readout is added before the widgets because their Bind calls take it as the target, with the
 * handler's method name. Label, Button and Toggle create an object with its visuals and return the
 * component, which the caller then adjusts and binds. Child rectangles use the same canvas
 * coordinates as their parents, not offsets from them, so moving a widget means changing its
 * children's numbers too.
 */
using System.Numerics;
using Novella.Engine.Media;
using Novella.Engine.Scene;
using Novella.Engine.Ui;

namespace Novella.Scenes.Samples;

/// <summary>Every widget at work: buttons, a hold button, toggles in a group, a slider, a text field, a scroll view with a mask, an alpha-tested disc, a raw image, a sprite, a modal dialog, a screen capture and the window mode.</summary>
public sealed class WidgetSampleScene : IScene
{
    public const string SceneAddress = "samples/widgets";

    private static readonly Color Panel = new(0.16f, 0.18f, 0.24f);
    private static readonly Color ButtonColor = new(0.28f, 0.45f, 0.75f);
    private static readonly Color Accent = new(0.95f, 0.7f, 0.25f);

    public string Address => SceneAddress;

    public void Build(SceneBuilder b)
    {
        var camera = b.Object("MainCamera").Add<ViewCamera>();
        var sprite = b.Object("Sprite").Add<SpriteLayer>();
        sprite.Picture = Picture.Whole(SampleArt.Gradient(256, 64, new Color(0.2f, 0.8f, 0.4f), new Color(0.1f, 0.3f, 0.9f)));
        sprite.Transform.Position = new Vector2(1560, 1000);

        var root = b.Object("Widgets");
        root.Add<UiCanvas>().Camera = camera;
        var readout = root.Add<SampleReadout>();
        Label(b, root, "Title", 60, 30, 1800, 70, "Widget sample", 52);
        readout.Status = Label(b, root, "Status", 60, 110, 1800, 50, "", 28);
        readout.Focus = Label(b, root, "Focus", 60, 160, 1800, 50, "", 28);

        var click = Button(b, root, "ClickButton", 60, 240, "Click me");
        click.Clicked.Bind(readout, nameof(SampleReadout.ButtonClicked));
        var hold = Button(b, root, "HoldButton", 400, 240, "Hold me");
        readout.HoldButton = hold;
        // Button creates the "Label" object as its only child, so Child(0) is the text. A child
        // added ahead of the label in that helper would break this lookup.
        readout.HoldLabel = hold.Object.Transform.Child(0).Object.Component<UiText>();
        var locked = Button(b, root, "LockedButton", 740, 240, "Not interactable");
        locked.Interactable = false;

        var group = root.Add<UiToggleGroup>();
        // The choices start at x = 60, 320 and 580. With toggles 240 wide, the step of 260 leaves
        // a gap of 20, and the standalone toggle at 840 continues the same row.
        for (var i = 0; i < 3; i++)
        {
            var toggle = Toggle(b, root, "Choice" + (i + 1), 60 + i * 260, 400, "Choice " + (i + 1));
            toggle.Group = group;
            // Only the first choice starts checked. The state is set before Changed is bound, so
            // the readout's toggle text stays empty until a later change.
            toggle.Checked = i == 0;
            toggle.Changed.Bind(readout, nameof(SampleReadout.ToggleChanged));
        }
        Toggle(b, root, "Standalone", 840, 400, "On its own").Changed.Bind(readout, nameof(SampleReadout.ToggleChanged));

        var sliderObject = b.Child(root, "Slider").Place(60, 520, 700, 40);
        sliderObject.Add<UiImage>().Tint = Panel;
        // The fill gets the same rectangle as the track, so it spans the full 700 units before the
        // slider takes it over.
        var fill = b.Child(sliderObject, "Fill").Place(60, 520, 700, 40).Add<UiImage>();
        fill.Tint = Accent;
        var slider = sliderObject.Add<UiSlider>();
        slider.Fill = fill;
        // Set ahead of the binding below, so this starting value is not reported to the readout.
        slider.Value = 0.3f;
        slider.Changed.Bind(readout, nameof(SampleReadout.SliderChanged));

        var fieldObject = b.Child(root, "NameField").Place(60, 600, 700, 70);
        fieldObject.Add<UiImage>().Tint = new Color(0.95f, 0.95f, 0.95f);
        // The text is inset by 15 on both sides: it runs from 75 to 745 inside a field that runs
        // from 60 to 760.
        var fieldText = Label(b, fieldObject, "Text", 75, 600, 670, 70, "", 34);
        fieldText.Color = Color.Black;
        fieldText.Alignment = TextAlignment.Left;
        var field = fieldObject.Add<UiInputField>();
        field.TextView = fieldText;
        field.Text = "Game Save 1";
        field.Submitted.Bind(readout, nameof(SampleReadout.NameSubmitted));

        var disc = b.Child(root, "Disc").Place(860, 520, 200, 200).Add<UiImage>();
        disc.Picture = Picture.Whole(SampleArt.Disc(128, Accent));
        // Pixels outside the disc are Color.Clear and fall below 0.9, so the corners of the 200 by
        // 200 square do not count as the button.
        disc.AlphaHitThreshold = 0.9f;
        disc.Object.Add<UiButton>().Clicked.Bind(readout, nameof(SampleReadout.DiscClicked));

        var raw = b.Child(root, "RawImage").Place(60, 720, 700, 120).Add<UiRawImage>();
        raw.Texture = SampleArt.Gradient(64, 8, new Color(0.9f, 0.2f, 0.3f), new Color(0.2f, 0.2f, 0.9f));

        ScrollList(b, root, readout);

        var open = Button(b, root, "OpenDialog", 860, 760, "Open dialog");
        open.Clicked.Bind(readout, nameof(SampleReadout.OpenDialog));

        Button(b, root, "Capture", 60, 880, "Capture").Clicked.Bind(readout, nameof(SampleReadout.Capture));
        // 213 by 120 keeps the shape of the 320 by 180 capture (120 * 320 / 180 is about 213), so
        // the thumbnail is not stretched.
        var thumbnail = b.Child(root, "Thumbnail").Place(400, 870, 213, 120);
        thumbnail.Add<UiImage>().Tint = Panel;
        readout.Thumbnail = b.Child(thumbnail, "Picture").Place(400, 870, 213, 120).Add<UiRawImage>();
        Toggle(b, root, "FullScreen", 700, 900, "Full screen").Changed.Bind(readout, nameof(SampleReadout.FullScreen));
        readout.Dialog = Dialog(b, root, readout);
    }

    private static void ScrollList(SceneBuilder b, SceneObject root, SampleReadout readout)
    {
        var view = b.Child(root, "ScrollView").Place(1200, 240, 660, 600);
        view.Add<UiImage>().Tint = Panel;
        view.Add<UiMask>();
        // Twenty rows at a pitch of 90 make the content 1800 high in a view of 600, and the mask
        // cuts off the rest. The last row starts at 250 + 19 * 90 = 1960 and ends at 2040, exactly
        // the content's bottom (240 + 1800). Change the count or the pitch here and in the loop
        // together.
        var content = b.Child(view, "Content").Place(1200, 240, 660, 20 * 90);
        for (var i = 0; i < 20; i++)
        {
            var row = Button(b, content, "Row" + (i + 1), 1220, 250 + i * 90, "Row " + (i + 1), 620, 80);
            // The extra argument is what RowClicked receives, which lets the rows share one
            // handler.
            row.Clicked.Bind(readout, nameof(SampleReadout.RowClicked), "Row " + (i + 1));
        }
        var scroll = view.Add<UiScrollView>();
        scroll.Content = content.Transform;
        scroll.VerticalPosition = 1;
    }

    private static SceneObject Dialog(SceneBuilder b, SceneObject root, SampleReadout readout)
    {
        // The dimming image covers the whole canvas and is the parent of the box, so switching
        // this one object shows or hides the dialog together with its blocker.
        var blocker = b.Child(root, "Dialog").FillCanvas();
        blocker.Add<UiImage>().Tint = new Color(0, 0, 0, 0.55f);
        var box = b.Child(blocker, "Box").Place(660, 340, 600, 400);
        box.Add<UiImage>().Tint = Panel;
        Label(b, box, "Message", 680, 370, 560, 180, "A modal dialog: the widgets behind it take no clicks.", 34).Alignment = TextAlignment.Center;
        Button(b, box, "Close", 810, 600, "Close").Clicked.Bind(readout, nameof(SampleReadout.CloseDialog));
        // The dialog starts hidden. The returned object is the one that OpenDialog and CloseDialog
        // switch on and off through the readout.
        blocker.Activate(false);
        return blocker;
    }

    /// <summary>
    /// Text starts left-aligned; callers that want it centred override the alignment on the
    /// returned component.
    /// </summary>
    private static UiText Label(SceneBuilder b, SceneObject parent, string name, float x, float y, float w, float h, string text, float size)
    {
        var label = b.Child(parent, name).Place(x, y, w, h).Add<UiText>();
        label.Text = text;
        label.FontSize = size;
        label.Alignment = TextAlignment.Left;
        return label;
    }

    private static UiButton Button(SceneBuilder b, SceneObject parent, string name, float x, float y, string text, float w = 300, float h = 100)
    {
        var obj = b.Child(parent, name).Place(x, y, w, h);
        obj.Add<UiImage>().Tint = ButtonColor;
        Label(b, obj, "Label", x, y, w, h, text, 34).Alignment = TextAlignment.Center;
        return obj.Add<UiButton>();
    }

    private static UiToggle Toggle(SceneBuilder b, SceneObject parent, string name, float x, float y, string text)
    {
        var obj = b.Child(parent, name).Place(x, y, 240, 60);
        // The transparent image spans the box and the caption, 240 by 60, so the toggle's own area
        // is not just the 50 by 50 box.
        obj.Add<UiImage>().Tint = Color.Clear;
        var box = b.Child(obj, "Box").Place(x, y + 5, 50, 50).Add<UiImage>();
        box.Tint = new Color(0.9f, 0.9f, 0.9f);
        // An inset of 10 on each side of the 50-unit box leaves 30 for the check mark.
        var mark = b.Child(box.Object, "Check").Place(x + 10, y + 15, 30, 30).Add<UiImage>();
        mark.Tint = ButtonColor;
        Label(b, obj, "Label", x + 65, y, 175, 60, text, 32);
        var toggle = obj.Add<UiToggle>();
        toggle.CheckMark = mark;
        return toggle;
    }
}
