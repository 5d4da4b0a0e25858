using Novella.Engine.Input;
using Novella.Engine.Tests.Media;
using Novella.Engine.Ui;
using Novella.TestKit;

namespace Novella.Game.Tests.Game;

/// <summary>
/// Plays the shipped game on a kit with the player's input: clicks on the shipped buttons' places and keys. Each step
/// fails with the screens shown and the line playing when the game does not get where the step expects.
/// </summary>
public sealed class PlayedGame : IDisposable
{
    /// <summary>Every clip: 7 s at 32 pictures a second, longer than the intro's 6 s skip lock.</summary>
    private static FakeVideoDecoder Clips() => new() { Frames = 224, FrameRate = 32 };

    // Canvas points of the shipped buttons.
    public const float AgreeX = 760, AgreeY = 828;
    public const float RingFocusX = 960, RingFocusY = 674;
    public const float HomeX = 960, HomeY = 945;
    public const float StageX = 200, StageY = 540;
    public const float FirstTileX = 260, FirstTileY = 270;
    public const float SaveX = 1380, LoadX = 1700, SaveLoadY = 800;

    /// <summary>The options picked in the story's menus: the pop quiz at once, then the credits (else the first option).</summary>
    public List<string> Picks { get; } = ["Straight to the pop quiz", "Roll the credits"];

    public PlayedGame(string edition = "full") => Kit = new GameKit(edition: edition, video: Clips());

    public GameKit Kit { get; }

    public bool Demo => Kit.World.Service<Novella.Scenes.GameOptions>()!.IsDemo;

    /// <summary>Where the game is: the shown screens and the script line playing.</summary>
    public string Where()
        => $"frame {Kit.Frames}, shown [{string.Join(", ", Kit.ShownScreens)}], playing {Kit.Player.CurrentScript?.Name}:{Kit.Player.CurrentLineIndex}";

    public void Until(Func<bool> condition, string what, int maxFrames = 64 * 30)
        => Assert.True(Kit.TickUntil(condition, maxFrames), $"{what} was not reached ({Where()}); logged: {string.Join(" | ", Kit.Errors)}");

    public void ExpectShown(string screen) => Until(() => Kit.IsShown(screen), $"The screen {screen}", 64 * 3);

    /// <summary>The disclaimer (with its demo notice in the demo edition) agreed to, the intro skipped once its lock opens, the title shown.</summary>
    public void ToTitle()
    {
        ExpectShown("DisclaimerUI");
        Kit.Tick(16);
        Kit.Click(AgreeX, AgreeY);
        if (Demo)
        {
            Kit.Tick(48);
            Assert.True(Kit.World.FindByName("DemoNotice")?.ActiveInHierarchy, $"The demo notice is not shown ({Where()}).");
            Kit.Click(960, 540);
        }
        Until(() => !Kit.IsShown("DisclaimerUI"), "The disclaimer's end", 64 * 3);
        Kit.Seconds(6.25);
        Assert.False(Kit.IsShown("TitleUI"), $"The title came before the intro was skipped ({Where()}).");
        Kit.Click(960, 540);
        ExpectShown("TitleUI");
        Kit.Tick(32);
    }

    /// <summary>The ring turned by the wheel and back, then its focused button (New Game) clicked; the story starts.</summary>
    public void NewGame()
    {
        Kit.Wheel(1);
        Kit.Tick(40);
        Kit.Wheel(-1);
        Kit.Tick(40);
        Kit.Click(RingFocusX, RingFocusY);
        Until(() => Kit.Player.CurrentScript?.Name == "Start" && Kit.IsShown("ControlPanelUI"), "The start script");
    }

    /// <summary>
    /// Reads on until the condition holds: picks from a menu, clicks the stage whenever the story waits for the player,
    /// else lets time pass (fades, waits, clips that play to their end).
    /// </summary>
    public void ReadUntil(Func<bool> condition, string what, int maxFrames = 64 * 60)
    {
        var start = Kit.Frames;
        while (!condition() && Kit.Frames - start < maxFrames)
        {
            if (Kit.ChoiceOptions is { Count: > 0 } options) Kit.ClickText(options.FirstOrDefault(Picks.Contains) ?? options[0]);
            else if (Kit.Player.IsWaitingForInput) Kit.Click(StageX, StageY);
            Kit.Tick(8);
        }
        Assert.True(condition(), $"{what} was not reached by reading on ({Where()}); logged: {string.Join(" | ", Kit.Errors)}");
    }

    public void ReadUntilScript(string script) => ReadUntil(() => Kit.Player.CurrentScript?.Name == script, "The script " + script);

    /// <summary>Answers each asked question from the table (clicking the answer's button), reads the quiz's lines, and closes the complete screen.</summary>
    public List<string> AnswerQuiz(IReadOnlyDictionary<string, string> answers)
    {
        ExpectShown("QuizMinigame");
        var asked = new List<string>();
        for (var step = 0; step < 80; step++)
        {
            Kit.Tick(8);
            if (Kit.World.FindByName("CompleteScreen") is not null)
            {
                Kit.Tick(32);
                Kit.Click(960, 440);
                Until(() => !Kit.IsShown("QuizMinigame"), "The quiz's end", 64 * 3);
                return asked;
            }
            var question = Kit.World.FindByName("QuestionLabel")!.Component<UiText>()!.Text;
            if (answers.TryGetValue(question, out var answer) && Kit.FindText(answer, "QuizMinigame") is not null)
            {
                if (asked.LastOrDefault() != question) asked.Add(question);
                Kit.ClickText(answer, "QuizMinigame");
                Kit.Tick(40);
            }
            else Kit.Click(StageX, StageY);
        }
        Assert.Fail($"The quiz did not complete ({Where()}); asked: {string.Join(" | ", asked)}");
        return asked;
    }

    /// <summary>The credits rolled with the pointer held on them (ten times as fast) to their end, then the demo end.</summary>
    public void CreditsHeldToTheEnd()
    {
        ExpectShown("CreditsUI");
        Kit.Press(960, 540);
        Until(() => !Kit.IsShown("CreditsUI"), "The credits' end", 64 * 16);
        Kit.Release();
        ExpectShown("DemoEndUI");
    }

    /// <summary>The credits left with Escape while they roll; the demo end follows.</summary>
    public void CreditsLeftWithEscape()
    {
        ExpectShown("CreditsUI");
        Kit.Tick(64);
        Kit.Key(Key.Escape);
        Until(() => !Kit.IsShown("CreditsUI"), "The credits' close", 64 * 2);
        ExpectShown("DemoEndUI");
    }

    /// <summary>Home on the demo end: back to the title.</summary>
    public void Home()
    {
        ExpectShown("DemoEndUI");
        Kit.Tick(32);
        Kit.Click(HomeX, HomeY);
        ExpectShown("TitleUI");
        Until(() => !Kit.IsShown("DemoEndUI"), "The demo end's close", 64 * 3);
    }

    /// <summary>The save screen opened with its key, the first slot picked and saved, the screen closed with Escape.</summary>
    public void SaveInFirstSlot()
    {
        Kit.Key(Key.F2);
        ExpectShown("SaveLoadUI");
        Kit.Tick(32);
        Kit.Click(FirstTileX, FirstTileY);
        Kit.Click(SaveX, SaveLoadY);
        Until(() => File.Exists(Path.Combine(Kit.DataFolder, "saves", "GameSave1.json")), "The save in the first slot", 64 * 2);
        Kit.Key(Key.Escape);
        Until(() => !Kit.IsShown("SaveLoadUI"), "The save screen's close", 64 * 2);
    }

    /// <summary>Load from the title ring (turned one step to it), the first slot picked and loaded; the story plays on.</summary>
    public void LoadFirstSlot()
    {
        Kit.Wheel(1);
        Kit.Tick(40);
        Kit.Click(RingFocusX, RingFocusY);
        ExpectShown("SaveLoadUI");
        Kit.Tick(32);
        Kit.Click(FirstTileX, FirstTileY);
        Kit.Click(LoadX, SaveLoadY);
        Until(() => !Kit.IsShown("SaveLoadUI") && !Kit.IsShown("TitleUI") && Kit.Player.IsWaitingForInput, "The loaded game", 64 * 5);
    }

    public void Dispose() => Kit.Dispose();
}
