/*
 * Builds and wires the story engine in one go. Install refuses a second engine, runs the private
 * constructor, then registers the engine and its StoryServices with the world. The constructor
 * creates the cameras, stage, casts, player and state store in dependency order, adds the services
 * and ties the input channels to the player. RunList later plays a separate script through the
 * same executor the player was given.
 */
using Novella.Engine.Scene;
using Novella.Story.Audio;
using Novella.Story.Commands;
using Novella.Story.Input;
using Novella.Story.Playback;
using Novella.Story.Screens;
using Novella.Story.Scripts;
using Novella.Story.Stage;
using Novella.Story.State;

namespace Novella.Story.Services;

/// <summary>
/// Installs the story engine into a world: cameras, the stage, the services and the command registry, all
/// before any scene component is created. Registered as a world service itself.
/// </summary>
public sealed class StoryEngine
{
    private readonly SceneWorld world;
    private readonly LineExecutor executor;

    private StoryEngine(SceneWorld world, StoryConfig config)
    {
        this.world = world;
        Config = config;
        // Still empty when the executor receives it; the loop further down fills it, so nothing
        // can be looked up through it before then.
        Services = new StoryServices(world);
        Commands = new CommandRegistry(world.Log);
        Commands.Register(typeof(StoryEngine).Assembly);
        foreach (var assembly in config.CommandAssemblies) Commands.Register(assembly);

        Cameras = new StoryCameras(world);
        var holder = world.CreateObject("StoryEngine");
        Input = new StoryInput();
        holder.Add<StoryFrame>().Input = Input;
        Stage = new StageLayers(world, Cameras.MainCamera, Input.ContinueChannel);

        Library = new ScriptLibrary(world.Content, world.Log, config);
        Variables = new StoryVariables();
        Player = new StoryPlayer(world, Library, config);
        var characters = new CharacterCast(Stage.Characters, config.Characters);
        // The characters must exist first, because their DisplayName lookup is handed to the
        // printers. The config table is empty, as StoryConfig has none for printers.
        Printers = new PrinterCast(Stage.Printers, new Dictionary<string, ActorConfig>(), characters.DisplayName, config.RevealSpeed);
        executor = new LineExecutor(world, Services, Commands, Variables);
        var audio = new StoryAudio(holder.CreateChild("Audio"));
        Player.Attach(executor, Printers, audio.TakeVoice);

        var backgrounds = new BackgroundCast(Stage.Backgrounds, config.Backgrounds);
        var effects = new SpawnedEffects(Stage.Effects, config.Effects);
        var movies = new MovieService(holder.CreateChild("Movie"), Cameras.UiCamera, Stage.Group);
        var choices = new ChoiceMenu(Stage.Choices);
        var store = new GameStateStore(new SaveFolder(world.DataFolder), new SaveSlotSettings(), world.Log);
        holder.Add(new GlobalStateKeeper { Store = store });
        var scriptScreens = new ScriptScreens(StoryScreens.Of(world));

        // Add also sets each one as a world service, and this order is the one All returns. An
        // entry of the same type would replace the earlier one.
        foreach (var service in new object[] { Library, Variables, Player, backgrounds, characters, Printers, effects, audio, Input, Cameras, movies, choices, store, StoryScreens.Of(world), scriptScreens })
            Services.Add(service);
        // The names come from NameOf, the rule Services.Named searches by, so renaming one of
        // these classes changes the name its state is registered under.
        foreach (var service in new IStateService[] { Variables, backgrounds, characters, Printers, effects, audio, scriptScreens, Player })
            store.AddService(StoryServices.NameOf(service), service);
        store.AddGlobalService(Variables);
        store.AddGlobalService(Player);

        Input.ContinueChannel.Started.Subscribe(Player.Continue);
        // Skipping lasts from Started to Ended, while auto-play flips on each Started and has no
        // handler for the end.
        Input.SkipChannel.Started.Subscribe(() => Player.IsSkipping = true);
        Input.SkipChannel.Ended.Subscribe(() => Player.IsSkipping = false);
        Input.AutoPlayChannel.Started.Subscribe(() => Player.IsAutoPlaying = !Player.IsAutoPlaying);
        Services.IsReady = true;
    }

    public StoryConfig Config { get; }

    public StoryServices Services { get; }

    public CommandRegistry Commands { get; }

    public StoryCameras Cameras { get; }

    public StageLayers Stage { get; }

    public StoryInput Input { get; }

    public ScriptLibrary Library { get; }

    public StoryVariables Variables { get; }

    public StoryPlayer Player { get; }

    public PrinterCast Printers { get; }

    /// <summary>Installs the story engine into the world and answers its services.</summary>
    public static StoryServices Install(SceneWorld world, StoryConfig config)
    {
        if (world.Service<StoryEngine>() is not null) throw new InvalidOperationException("The story engine is already installed in this world.");
        var engine = new StoryEngine(world, config);
        // Registered only after construction, so StoryServices.Of fails for code that runs inside
        // the constructor.
        world.SetService(engine);
        world.SetService(engine.Services);
        return engine.Services;
    }

    /// <summary>Starts a run of a script (by name) or of a script text as its own command list; the first line runs within the call.</summary>
    internal void RunList(string scriptName, string text, string owner)
    {
        StoryScript? script;
        // A script name wins; the text is used only when the name is empty. Without a script the
        // call returns and nothing runs.
        if (scriptName.Length > 0) script = Library.LoadNow(scriptName);
        else script = Library.FromText(owner, text);
        if (script is null) return;
        var run = new PlaybackRun(Player, executor, script, 0, isMain: false, new CancellationTokenSource());
        void Start() => StoryTask.RunDetached(run.Loop(world), $"Script \"{script.Name}\" failed");
        // On the world's own context Start runs directly, so the first line executes before
        // RunList returns; from elsewhere RunOnContext brings the run to that context.
        if (FrameSyncContext.Current == world.SyncContext) Start();
        else world.RunOnContext(Start);
    }
}
