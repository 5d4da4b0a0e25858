using System.Numerics;
using Novella.Engine.Data;
using Novella.Engine.Diagnostics;
using Novella.Engine.Drawing;
using Novella.Engine.Input;
using Novella.Engine.Media;
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Game.Quiz;
using Novella.Scenes;
using Novella.Story.Playback;
using Novella.Story.Screens;
using Novella.Story.Services;
using Novella.Story.Stage;

namespace Novella.TestKit;

/// <summary>
/// The shipped game, headless, built exactly as the program builds it: the shipped content (or a given catalogue),
/// a fresh private data folder, a seeded random source and a log that keeps every entry. Input is written into the
/// next frame as the host would, in canvas units (the headless screen is the 1920x1080 canvas).
/// </summary>
public sealed class GameKit : IDisposable
{
    /// <summary>One frame: 1/64 s is exact in binary, so frame sums are exact.</summary>
    public const double Frame = 1.0 / 64;

    /// <summary>The size of the screen <see cref="DrawList"/> draws on: the canvas, one pixel a unit.</summary>
    public const int ScreenWidth = 1920, ScreenHeight = 1080;

    private readonly IContentCatalog content;
    private readonly DrawListBuilder drawing = new();
    private readonly DrawList drawn = new();
    private readonly GameOptions options;
    private readonly int seed;
    private readonly IVideoDecoder? video;

    /// <param name="open">Open the scene (the game's first one unless <paramref name="scene"/> names another), as the program does.</param>
    /// <param name="video">The clip decoder every world of the kit plays through (as the host's); none by default.</param>
    public GameKit(string edition = "full", bool dev = false, bool open = true, string? scene = null, IContentCatalog? content = null, int seed = 1, string? dataFolder = null, IVideoDecoder? video = null)
    {
        this.content = content ?? ShippedContent.Catalog();
        this.video = video;
        options = new GameOptions { Edition = edition, Dev = dev };
        this.seed = seed;
        OwnsDataFolder = dataFolder is null;
        DataFolder = dataFolder ?? Path.Combine(Path.GetTempPath(), "novella-kit-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataFolder);
        World = NewWorld();
        if (open) Open(scene);
    }

    public SceneWorld World { get; private set; }

    public StoryServices Story => StoryServices.Of(World);

    public string DataFolder { get; }

    private bool OwnsDataFolder { get; }

    /// <summary>Every log entry of every world this kit made, in order.</summary>
    public List<LogEntry> Logged { get; } = new();

    public IEnumerable<string> Errors => Logged.Where(e => e.Kind is LogKind.Error or LogKind.Exception).Select(e => e.Text);

    public IEnumerable<string> Warnings => Logged.Where(e => e.Kind == LogKind.Warning).Select(e => e.Text);

    public IEnumerable<string> Infos => Logged.Where(e => e.Kind == LogKind.Info).Select(e => e.Text);

    /// <summary>Frames ticked since the kit's world was made.</summary>
    public int Frames { get; private set; }

    public void Open(string? scene = null) => GameWorld.Open(World, scene);

    /// <summary>A new world on the same data folder, as a restart of the program; the preferences are written first.</summary>
    public SceneWorld Restart(bool open = true, string? scene = null)
    {
        World.Prefs.FlushIfChanged();
        World = NewWorld();
        Frames = 0;
        if (open) Open(scene);
        return World;
    }

    private SceneWorld NewWorld()
    {
        var log = new DebugLog();
        log.AddSink(Logged.Add);
        var world = GameWorld.Build(new WorldOptions { Content = content, DataFolder = DataFolder, Random = new RandomSource(seed), Log = log }, options);
        if (video is not null) world.SetService(video);
        return world;
    }

    public StoryPlayer Player => Story.Get<StoryPlayer>();

    public StoryVariables Variables => Story.Get<StoryVariables>();

    /// <summary>The names of the shown screens, in hierarchy order.</summary>
    public IEnumerable<string> ShownScreens => StoryScreens.Of(World).All.Where(s => s.IsShown).Select(s => s.ScreenName);

    public bool IsShown(string screen) => StoryScreens.Of(World).Get(screen)?.IsShown == true;

    public void Tick(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Tick(Frame);
            Frames++;
        }
    }

    public void Seconds(double seconds) => Tick((int)Math.Ceiling(seconds / Frame));

    /// <summary>Ticks until the condition holds (tested before each frame); false if it did not within the frames.</summary>
    public bool TickUntil(Func<bool> condition, int maxFrames = 64 * 60)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Tick();
        }
        return condition();
    }

    private InputSnapshot Next => World.Input.Next;

    public void MoveTo(float x, float y) => Next.PointerPosition = new Vector2(x, y);

    /// <summary>Presses the button at a canvas point on one frame and releases it on the next.</summary>
    public void Click(float x, float y, int button = 0)
    {
        Record($"{(button == 0 ? "click" : "rightclick")} {x:0} {y:0}");
        MoveTo(x, y);
        Next.MousePressed[button] = true;
        Next.MouseDown[button] = true;
        Tick();
        Next.MouseReleased[button] = true;
        Next.MouseDown[button] = false;
        Tick();
    }

    /// <summary>Presses the button at a canvas point and keeps it held (the next frames see it down).</summary>
    public void Press(float x, float y, int button = 0)
    {
        MoveTo(x, y);
        Next.MousePressed[button] = true;
        Next.MouseDown[button] = true;
    }

    /// <summary>Lets go of a held button on the next frame.</summary>
    public void Release(int button = 0)
    {
        Next.MouseReleased[button] = true;
        Next.MouseDown[button] = false;
    }

    /// <summary>Clicks the centre of a named object's rectangle (the first active object of that name).</summary>
    public void Click(string objectName)
        => Click(World.FindByName(objectName) ?? throw new InvalidOperationException($"No active object \"{objectName}\"."));

    /// <summary>Clicks the centre of an object's rectangle.</summary>
    public void Click(SceneObject target)
    {
        var (topLeft, size) = target.Transform.WorldRect;
        Click(topLeft.X + size.X / 2, topLeft.Y + size.Y / 2);
    }

    /// <summary>The first active text that reads exactly <paramref name="text"/>, below the named object if one is given; else null.</summary>
    public UiText? FindText(string text, string? under = null)
    {
        var texts = under is null ? World.FindAllOfType<UiText>() : World.FindByName(under)?.ComponentsBelow<UiText>() ?? new List<UiText>();
        return texts.FirstOrDefault(t => t.Text == text);
    }

    /// <summary>Clicks the centre of the first active text that reads exactly <paramref name="text"/> (a labelled button's face).</summary>
    public void ClickText(string text, string? under = null)
    {
        var label = FindText(text, under) ?? throw new InvalidOperationException($"No active text \"{text}\".");
        var (topLeft, size) = label.Transform.WorldRect;
        Click(topLeft.X + size.X / 2, topLeft.Y + size.Y / 2);
    }

    /// <summary>The options of the choice menu shown now, top first; empty while none is shown.</summary>
    public IReadOnlyList<string> ChoiceOptions
    {
        get
        {
            var menu = Story.Get<ChoiceMenu>();
            return menu.IsShown ? menu.Buttons.Select(b => b.ComponentsBelow<UiText>().First().Text).ToList() : new List<string>();
        }
    }

    /// <summary>Presses and releases a key within one frame, then ticks one more frame.</summary>
    public void Key(Key key)
    {
        Record($"key {key}");
        Next.KeysPressed.Add(key);
        Tick();
        Tick();
    }

    public void KeyDown(Key key)
    {
        Next.KeysPressed.Add(key);
        Next.KeysDown.Add(key);
    }

    public void KeyUp(Key key) => Next.KeysDown.Remove(key);

    public void Wheel(float notches)
    {
        Next.Wheel += notches;
        Tick();
    }

    /// <summary>What the current frame draws on a 1920x1080 screen; the list is the kit's own and is rebuilt by the next call.</summary>
    public DrawList DrawList()
    {
        drawing.Build(World, ScreenWidth, ScreenHeight, drawn);
        return drawn;
    }

    /// <summary>The object of the topmost picture or rectangle at a point, or null.</summary>
    public SceneObject? TopmostAt(float x, float y) => DrawList().TopmostAt(x, y)?.Object;

    /// <summary>True when what is drawn on top at the point is the named object or lies below it.</summary>
    public bool IsOnTop(string objectName, float x, float y)
        => DrawList().IsOnTop(World.FindByName(objectName) ?? throw new InvalidOperationException($"No active object \"{objectName}\"."), x, y);

    /// <summary>True when a label with exactly this text can be seen (see <see cref="DrawListQueries.IsTextVisible"/>).</summary>
    public bool IsTextVisible(string text) => DrawList().IsTextVisible(text);

    /// <summary>Agrees to the disclaimer and skips the intro, as a player does, until the title has faded in.</summary>
    public void ToTitle()
    {
        Tick(40);
        Click(760, 828);
        for (var i = 0; i < 30 && !TitleShown(); i++)
        {
            Tick(30);
            if (!TitleShown()) Click(960, 540);
        }
        if (!TickUntil(TitleShown)) throw new InvalidOperationException("The title did not come.");
    }

    private bool TitleShown() => StoryScreens.Of(World).TryGet<TitleScreen>() is { IsShown: true, IsActiveAndEnabled: true } title && title.Group.Alpha >= 1;

    /// <summary>Clicks New Game at the front of the title ring and ticks until the story waits on its first line.</summary>
    public void NewGame()
    {
        Tick(60);
        Click(960, 674);
        if (!TickUntil(() => Player.IsWaitingForInput && !Printers.IsRevealing)) throw new InvalidOperationException("The new game did not reach a line.");
    }

    /// <summary>Clicks the stage until the story waits on the next line (the reveal is completed first); false when it did not.</summary>
    public bool NextLine(int maxFrames = 64 * 30)
    {
        var (script, line) = (Player.CurrentScript?.Name, Player.CurrentLineIndex);
        for (var i = 0; i < maxFrames; i++)
        {
            if (Player.IsWaitingForInput && !Printers.IsRevealing && (Player.CurrentScript?.Name, Player.CurrentLineIndex) != (script, line)) return true;
            if (Player.IsWaitingForInput && !Printers.IsRevealing) Click(960, 540);
            else Tick();
        }
        return false;
    }

    /// <summary>Ticks until the story waits on a line with its text revealed.</summary>
    public bool SettleOnLine(int maxFrames = 64 * 30) => TickUntil(() => Player.IsWaitingForInput && !Printers.IsRevealing, maxFrames);

    /// <summary>What the player sees now (see <see cref="ShownState"/>).</summary>
    public List<string> Shown() => ShownState.Of(World);

    private PrinterCast Printers => Story.Get<PrinterCast>();

    /// <summary>
    /// Plays the running story to its end as a player would (Space goes on, each menu and each quiz question gets its
    /// first shown choice, the quiz's complete screen and the credits are clicked away), then Home on the demo-end screen back to
    /// the title. False when the title did not come back.
    /// </summary>
    public bool PlayToTitle(int maxSteps = 1000)
    {
        var screens = StoryScreens.Of(World);
        for (var step = 0; step < maxSteps; step++)
        {
            if (screens.Get("DemoEndUI") is { IsShown: true })
            {
                Seconds(1);
                Click(screens.Get("DemoEndUI")!.Object.ComponentsBelow<UiButton>(false).First(b => b.Object.Name == "Home").Object);
                return TickUntil(TitleShown, 64 * 10);
            }
            var quiz = World.FindFirstOfType<QuizMinigame>();
            if (ChoiceOptions is { Count: > 0 } options) ClickText(options[0]);
            else if (quiz is { IsWaitingForAnswer: true }) Click(quiz.quizButtons.First(b => b.Object.ActiveInHierarchy).Object);
            else if (quiz?.completeScreen?.Component<UiButton>() is { Interactable: true } complete) Click(complete.Object);
            else if (screens.Get("CreditsUI") is { IsShown: true }) Click(960, 540);
            else Key(Novella.Engine.Input.Key.Space);
            Seconds(0.25);
        }
        return false;
    }

    /// <summary>When set, clicks and keys are written to it as lines of the program's input script (frames of 1/60 s, at the same game time).</summary>
    public List<string>? Recording { get; set; }

    private void Record(string command)
        => Recording?.Add($"frame {(int)Math.Round(Frames * 60.0 / 64) + 1} {command}");

    public void Dispose()
    {
        World.Prefs.FlushIfChanged();
        if (!OwnsDataFolder) return;
        try { Directory.Delete(DataFolder, true); }
        catch (IOException) { }
    }
}
