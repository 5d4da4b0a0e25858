/*
 * Measures screens of the shipped game in canvas coordinates and asserts where they may stand.
 * xUnit makes a new instance of the class for each test, so each one gets its own kit, ticked
 * twice by the constructor and disposed afterwards. The tests look up objects in that running
 * world, turn them into rectangles with RectOf and compare edges or intersections, with y growing
 * downwards.
 */
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Game.Quiz;
using Novella.Story.Screens;
using Novella.Story.Stage;
using Novella.TestKit;

namespace Novella.Game.Tests.Flow;

/// <summary>Screens of the shipped game that must stay readable: what covers what.</summary>
public sealed class ShippedLayoutTests : IDisposable
{
    // A character at "pos:75", where the story stands the quiz master: 480 wide, centred on three quarters of the canvas.
    private const float QuizMasterLeft = 0.75f * UiCanvas.ReferenceWidth - 240;

    private readonly GameKit kit = new();

    public ShippedLayoutTests() => kit.Tick(2);

    public void Dispose() => kit.Dispose();

    private StoryScreens Screens => StoryScreens.Of(kit.World);

    private static Rect RectOf(SceneObject obj)
    {
        var (topLeft, size) = obj.Transform.WorldRect;
        return new Rect(topLeft.X, topLeft.Y, size.X, size.Y);
    }

    /// <summary>
    /// The parts are looked up with inactive objects included, because the quiz is measured without
    /// ever being opened here.
    /// </summary>
    [Fact]
    public void TheQuizKeepsClearOfTheQuizMasterTheDayPlateAndTheControlBar()
    {
        var quiz = kit.World.FindFirstOfType<QuizMinigame>(includeInactive: true)!;
        var parts = new List<SceneObject> { quiz.completeScreen!, kit.World.FindByName("QuestionPanel", includeInactive: true)! };
        parts.AddRange(quiz.buttonObjs.Select(b => b!));
        var day = RectOf(kit.World.FindByName("DayIndicator", includeInactive: true)!);
        var bar = kit.World.FindByName("ControlPanelUI", includeInactive: true)!.Transform.Children.Select(c => RectOf(c.Object)).ToList();
        // Assert.All passes on an empty list, so without this check a renamed or emptied control
        // bar would make the overlap test below succeed without testing anything.
        Assert.NotEmpty(bar);
        foreach (var part in parts)
        {
            var rect = RectOf(part);
            // Touching the quiz master's left edge is still allowed; one unit beyond it fails.
            Assert.True(rect.X + rect.Width <= QuizMasterLeft, $"{part.Name} reaches {rect.X + rect.Width}");
            Assert.True(rect.Intersect(day).IsEmpty, $"{part.Name} covers the day plate");
            Assert.All(bar, button => Assert.True(rect.Intersect(button).IsEmpty, $"{part.Name} meets the control bar"));
        }
    }

    [Fact]
    public void ATwoOptionChoiceStandsBetweenTheFacesAndTheTextBox()
    {
        // The characters' faces end about 480 down the canvas; the text box starts at 760.
        var menu = kit.Story.Get<ChoiceMenu>();
        menu.Add(new ChoiceOption("One", "", ""));
        menu.Add(new ChoiceOption("Two", "", ""));
        // The task is dropped on purpose: the test measures the open menu and makes no choice.
        kit.World.RunOnContext(() => _ = menu.Show());
        Assert.Equal(2, menu.Buttons.Count);
        foreach (var button in menu.Buttons)
        {
            var rect = RectOf(button);
            // The whole button must fit the band: one at 500 with a height of 100 ends at 600 and
            // passes, while one at 700 with the same height ends at 800 and fails.
            Assert.True(rect.Y >= 480 && rect.Y + rect.Height <= 760, $"{button.Name} stands at {rect.Y}..{rect.Y + rect.Height}");
        }
    }

    [Theory]
    [InlineData("SettingsUI")]
    [InlineData("SaveLoadUI")]
    [InlineData("BacklogUI")]
    public void MenusOverTheGameHideItCompletely(string name)
    {
        var screen = Screens.Get(name)!;
        var backdrop = screen.Object.Component<UiImage>()!;
        // Full alpha and the full canvas rectangle are both needed: either a translucent backdrop
        // or a smaller one would let the game show through.
        Assert.Equal(1f, backdrop.Tint.A);
        Assert.Equal(new Rect(0, 0, UiCanvas.ReferenceWidth, UiCanvas.ReferenceHeight), RectOf(screen.Object));
    }

}
