/*
 * Lays out a small full-canvas tool around one QuestionEditor component. Build puts the canvas and
 * the editor on the same root object, and AddButton stacks the buttons below the title, each bound
 * by name to a method of that editor. The scene itself holds no quiz logic.
 */
using Novella.Engine.Data;
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Game.Quiz;
using Novella.Story.Services;
using Novella.Story.Stage;

namespace Novella.Scenes.Quiz;

/// <summary>The quiz authoring tool: buttons that write the record to its file, load a quiz file, or start over.</summary>
public sealed class QuestionEditorScene : IScene
{
    public string Address => "quiz-editor";

    public void Build(SceneBuilder b)
    {
        var root = b.Object("QuestionEditor");
        root.Add<UiCanvas>().Camera = StoryServices.Of(b.World).Get<StoryCameras>().UiCamera;
        b.Child(root, "Backdrop").FillCanvas().Add<UiImage>().Tint = new Color(0.16f, 0.18f, 0.24f);
        var editor = root.Add<QuestionEditor>();
        editor.FileToLoad = new TextResource(b.World.Content, "Quiz/Quiz1.json");

        var title = b.Child(root, "Title").Place(160, 120, 1600, 100).Add<UiText>();
        title.Text = "Quiz authoring";
        title.FontSize = 64;
        title.Alignment = TextAlignment.Center;

        AddButton(b, root, editor, "CreateFile", "Write quiz file", nameof(QuestionEditor.CreateFile), 0);
        AddButton(b, root, editor, "LoadFile", "Load quiz file", nameof(QuestionEditor.loadFile), 1);
        AddButton(b, root, editor, "Clear", "Start over", nameof(QuestionEditor.clear), 2);
    }

    private static void AddButton(SceneBuilder b, SceneObject root, QuestionEditor editor, string name, string text, string method, int row)
    {
        // Rows start 160 apart and are 100 high, so row 2 runs from 680 to 780 and 60 stays free
        // between neighbours.
        var top = 360 + row * 160;
        var obj = b.Child(root, name).Place(710, top, 500, 100);
        obj.Add<UiImage>().Tint = new Color(0.3f, 0.36f, 0.62f);
        obj.Add<UiButton>().Clicked.Bind(editor, method);
        // Place takes canvas coordinates for a child too, so the label repeats its button's
        // rectangle.
        var label = b.Child(obj, "Label").Place(710, top, 500, 100).Add<UiText>();
        label.Text = text;
        label.Alignment = TextAlignment.Center;
        // The label covers the whole button, so it must let clicks through.
        label.ReceivesClicks = false;
    }
}
