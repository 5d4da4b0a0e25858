/*
 * Fills the "Content" object of the settings screen with rows, working down the canvas, and binds
 * each toggle's or button's event by method name to the component that carries it out. Build lays
 * out the rows, Confirm puts a question between a button and its command, and Hints adds the
 * animated line at the bottom. The in-game model asset links two components: InGameStatusTracker
 * receives it as writable, and ActivateInGame on the main-menu button receives the same object as
 * readable.
 */
using Novella.Engine.Animation;
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Game.Presentation;
using Novella.Game.Settings.Animation;
using Novella.Game.Settings.Behaviours;
using Novella.Game.Settings.Commands;
using Novella.Game.Settings.Console;
using Novella.Game.Settings.Display;
using Novella.Game.Settings.Models;
using Novella.Game.Settings.Toggles;
using Novella.Scenes.Screens;
using Novella.Story.Playback;

namespace Novella.Scenes.Settings;

/// <summary>
/// The game's settings on the engine's "SettingsUI": window mode, skip mode, voice replay, animated backgrounds,
/// the main-menu and quit buttons (each asks first), the in-game flag, the viewport fitter and, with --dev, the log console.
/// </summary>
public sealed class SettingsScene : IScene
{
    public const string SceneAddress = "settings";
    public const string InGameStatusAsset = "In Game Status";
    public const string HintTurnAsset = "Settings Hint Turn";

    /// <summary>
    /// Headings start at Left and controls at Left + Column, that is 160 + 700 = 860. These are
    /// canvas coordinates, not offsets from "Content".
    /// </summary>
    private const float Left = 160;
    private const float Column = 700;
    private const float HintSeconds = 4f;

    public string Address => SceneAddress;

    public void Build(SceneBuilder b)
    {
        var world = b.World;
        var inGame = world.Assets.Get<BoolObservableModel>(InGameStatusAsset);
        var content = SettingsContainerScene.BuildScreen(b);
        // The top of the current row: 200, 310, 420 and 530 for the settings, 680 for the two
        // buttons and 840 for the hint line. A new row has to move y on before it places its
        // widgets.
        var y = 200f;

        SettingsWidgets.Heading(b, content, "DisplayHeading", Left, y, "Display");
        // The two window modes share a group that does not allow switching off, so one mode is
        // left only by choosing the other.
        var group = content.Add(new UiToggleGroup { AllowSwitchOff = false });
        var full = SettingsWidgets.Toggle(b, content, "FullScreen", Left + Column, y, "Full screen", group);
        var windowed = SettingsWidgets.Toggle(b, content, "Windowed", Left + Column + 420, y, "Windowed", group);
        // Full screen is the designed state, so a stored full-screen choice changes nothing at creation.
        full.SetWithoutNotify(true);
        var display = new DisplayManager { windowModeToggles = { full, windowed } };
        full.Changed.Bind(display, nameof(DisplayManager.FullModeClicked));
        windowed.Changed.Bind(display, nameof(DisplayManager.WindowModeClicked));
        b.Child(content, "Display").Add(display);

        y += 110;
        SettingsWidgets.Heading(b, content, "SkipHeading", Left, y, "Skip mode");
        var skip = SettingsWidgets.Toggle(b, content, "SkipMode", Left + Column, y, "Skip unread text too");
        var skipBox = skip.Object.Add<GameSettingsSkipModeCheckBox>();
        skip.Changed.Bind(skipBox, nameof(GameSettingsSkipModeCheckBox.SkipChecked));

        y += 110;
        SettingsWidgets.Heading(b, content, "VoiceHeading", Left, y, "Voice replay");
        var voice = SettingsWidgets.Toggle(b, content, "VoiceReplay", Left + Column, y, "Replay voices in the log");
        var replay = voice.Object.Add<GameSettingsVoiceReplay>();
        voice.Changed.Bind(replay, nameof(GameSettingsVoiceReplay.SetReplayVoice));

        y += 110;
        SettingsWidgets.Heading(b, content, "AnimationsHeading", Left, y, "Animations");
        var animations = SettingsWidgets.Toggle(b, content, "Animations", Left + Column, y, "Animated backgrounds");
        animations.Object.Add(new SyncToggle { PlayerPrefName = "animations" });
        // A manager already in the world is reused, even an inactive one, and a new one is made
        // only when none is found. The search runs once, during the build, so a manager that
        // arrives later is not bound to this toggle.
        var switcher = world.FindFirstOfType<AnimManager>(includeInactive: true) ?? b.Child(content, "AnimatedBackgrounds").Add<AnimManager>();
        animations.Changed.Bind(switcher, nameof(AnimManager.ToggleAnim));

        y += 150;
        var mainMenu = SceneKit.Button(b, content, "MainMenu", Left, y, 400, 100, "Main menu");
        // The runner is made first because the command needs it as playScript. The script is given
        // "SettingsUI", the name of the screen this button sits on.
        var menuRunner = mainMenu.Object.Add(new ScriptRunner { ScriptText = SceneKit.ToTitleScript("SettingsUI") });
        var menuCommand = mainMenu.Object.Add(new MainMenuSettingsCommand { playScript = menuRunner });
        Confirm(mainMenu, menuCommand, "Return to the main menu?\nProgress since your last save will be lost.");
        mainMenu.Object.Add(new ActivateInGame { inGameStatusSerialized = new InterfaceRef<IReadableModel<bool>>(inGame), button = mainMenu });

        var quit = SceneKit.Button(b, content, "Quit", Left + 460, y, 400, 100, "Quit game");
        Confirm(quit, quit.Object.Add<ExitGameSettingsCommand>(), "Quit the game?");

        // A phone has no window modes and its apps are not quit from inside.
        var displayRow = new[] { "DisplayHeading", "FullScreen", "Windowed" }.Select(n => content.Transform.ChildNamed(n)?.Object);
        // The names must match those given to the widgets above: a name without a child puts null
        // in the list instead of failing here. The toggles' labels need no entry, as they are
        // children of the toggle boxes.
        content.Add(new DisableOnAndroid { objectsToDisable = displayRow.Append(quit.Object).ToList() });

        Hints(b, content, y + 160);

        b.Object("InGameStatus").Add(new InGameStatusTracker { inGameStatusSerialized = new InterfaceRef<IWritableModel<bool>>(inGame) });
        b.Object("ViewportFitter").Add<ViewportRatioFitter>();
        // The console needs the GameOptions service with Dev set; without the service the
        // comparison is null == true, which is false, and no console is made.
        if (world.Service<GameOptions>()?.Dev == true) b.Object("DevConsole").Add<ConsoleToGUI>();
    }

    /// <summary>
    /// The click is bound to the confirmation, not to the command. The command is only handed over
    /// as the result, so binding it to Clicked as well would run it without the question.
    /// </summary>
    private static void Confirm(UiButton button, SettingsMenuCommand command, string question)
    {
        var confirmation = button.Object.Add(new SettingsConfirmation
        {
            resultCommandSerialized = new InterfaceRef<IExecute>(command),
            confirmationMessageMenu = question,
        });
        button.Clicked.Bind(confirmation, nameof(SettingsConfirmation.TriggerConfirmation));
    }

    /// <summary>A hint line that fades out and in; the clip's event at the dark point turns to the next hint.</summary>
    private static void Hints(SceneBuilder b, SceneObject content, float top)
    {
        // The label starts empty; HintCycler writes the first hint when it is enabled.
        var label = SceneKit.Label(b, content, "Hint", Left, top, 1600, 60, "", 32);
        label.ReceivesClicks = false;
        // The same asset object goes into the clip's event and into HintCycler, which is what ties
        // the cycler's subscription to this clip.
        var turn = b.World.Assets.Get<AnimationEventType>(HintTurnAsset);
        var clip = new AnimClip
        {
            Name = "HintPulse",
            Duration = HintSeconds,
            Loop = true,
            Tracks =
            {
                new AnimTrack
                {
                    // With HintSeconds at 4, alpha stays 1 until 3.4, falls to 0 at 3.7 and is
                    // back at 1 at 4. The event also comes at 3.7, so the text changes while it is
                    // invisible. First and last keys are equal, so the loop restarts without a
                    // jump; a change to the fade must move the event with it.
                    Property = AnimProperty.Alpha,
                    Keys = { new AnimKey(0, 1), new AnimKey(HintSeconds - 0.6f, 1), new AnimKey(HintSeconds - 0.3f, 0), new AnimKey(HintSeconds, 1) },
                },
            },
            Events = { new AnimEvent(HintSeconds - 0.3f, nameof(AnimationEvents.InvokeEvent), turn) },
        };
        label.Object.Add(new AnimStateMachine { States = { new AnimState { Name = "Pulse", Clip = clip } } });
        var events = label.Object.Add<AnimationEvents>();
        label.Object.Add(new HintCycler
        {
            events = events,
            turn = turn,
            text = label,
            hints =
            {
                "Skip mode decides which lines skipping passes: only the ones you have read, or every line.",
                "With voice replay on, the log offers to play each line's voice again.",
                "Animated backgrounds can be switched off if they distract you.",
                "Press L or turn the wheel up during the story to read the log.",
            },
        });
    }
}
