using Novella.Desktop.Media;
using Novella.Engine.Data;
using Novella.Engine.Diagnostics;
using Novella.Engine.Drawing;
using Novella.Engine.Input;
using Novella.Engine.Media;
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Scenes;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Novella.Desktop.Host;

/// <summary>Builds the world, opens the window and runs one world frame per drawn frame until the game or the player quits.</summary>
public sealed class DesktopApp
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;
    public const string Title = "Novella";

    /// <summary>The frame time a real-time run keeps to (the window library waits the rest of a drawn frame).</summary>
    private const double FrameSeconds = 1.0 / 60;

    private readonly LaunchOptions options;

    public DesktopApp(LaunchOptions options) => this.options = options;

    public int Run()
    {
        var log = new DebugLog();
        log.AddSink(ConsoleLog.Write);
        ScriptedInput? scripted = null;
        if (options.InputFile is { } inputFile)
        {
            try { scripted = new ScriptedInput(InputScript.Parse(File.ReadAllText(inputFile))); }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or FormatException)
            {
                log.Error($"The input script \"{inputFile}\" cannot be used: {failure.Message}");
                return 2;
            }
        }
        try { Directory.CreateDirectory(options.DataFolder); }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            log.Error($"The data folder \"{options.DataFolder}\" cannot be made: {failure.Message}");
            return 2;
        }
        var first = options.Scene ?? SceneCatalog.FirstScene;
        if (!SceneCatalog.Addresses.Contains(first))
        {
            log.Error($"There is no scene \"{first}\". Known scenes: {string.Join(", ", SceneCatalog.Addresses)}.");
            return 2;
        }

        // The world is made while the window opens: neither touches the other, and start-up is shorter for it.
        var content = new FolderContentCatalog(Path.Combine(AppContext.BaseDirectory, "Content"));
        var game = new GameOptions { Edition = options.Edition, Dev = options.Dev };
        GameWarmUp.Start(content, game, log, first);
        var building = Task.Run(() => GameWorld.Build(new WorldOptions
        {
            Content = content,
            DataFolder = options.DataFolder,
            Log = log,
            Random = options.Frames is null ? null : new RandomSource(1),
        }, game));
        if (OpenWindow() is { } problem)
        {
            log.Error(problem);
            // The world only reads while it is built; let it finish so that nothing is cut off, and draw or write nothing.
            try { building.Wait(); }
            catch (AggregateException failure) { log.Error("Building the world failed", failure.GetBaseException()); }
            return 3;
        }
        var world = building.GetAwaiter().GetResult();
        using var window = new WindowResources(log);
        using var media = DesktopMedia.Install(world, lockstep: options.Frames is not null);
        var screen = DisplayScreen.Of(world);
        var display = new WindowDisplay(screen);
        screen.Backend = display;
        display.Report();
        if (options.Windowed) screen.LaunchMode = DisplayMode.Windowed;
        if (!options.Windowed && world.Prefs.ReadInt("windowMode") != 1)
            display.SetMode(DisplayMode.BorderlessFullScreen);
        display.Report();
        var builder = new DrawListBuilder();
        var frameList = new DrawList();
        var capture = new WindowCapture(world, window.Drawer, builder);
        world.SetService<IScreenCapture>(capture);
        world.App.LinkOpener = new SystemLinkOpener();
        GameWorld.Open(world, first);

        var devices = new DeviceInput();
        var titleMemory = options.ReportStartup ? new TitleMemoryReport() : null;
        var trim = new NativeHeapTrim();
        var costs = options.ReportFrames ? new FrameReport() : null;
        var pace = System.Diagnostics.Stopwatch.StartNew();
        var frameStart = TimeSpan.Zero;
        var drawnFrames = 0;
        var drawnVersion = -1;
        var frame = 0;
        var exitCode = 0;
        while (!world.App.ExitRequested)
        {
            // Closing the window ends the run; with --screenshot the world is drawn once more, not advanced, to be written.
            var closed = WindowShouldClose();
            if (closed && options.Screenshot is null) break;
            frame++;
            costs?.Begin();
            var now = pace.Elapsed;
            var realSeconds = (now - frameStart).TotalSeconds;
            frameStart = now;
            display.Report();
            List<string>? screenshots = null;
            if (!closed)
            {
                screenshots = scripted?.Apply(frame, world.Input.Next, CanvasPlacement.Fit(new Engine.Ui.Rect(0, 0, screen.Width, screen.Height)));
                if (scripted is null) devices.Read(world.Input.Next);
                world.Tick(options.Frames is null ? realSeconds : LaunchOptions.FixedFrameSeconds);
            }
            costs?.Ticked();

            builder.Build(world, screen.Width, screen.Height, frameList);
            var overlayChanged = window.Overlay.Update(world);
            // The quit is known after the world's frame, so the frame that asked for it is the one written.
            var last = closed || world.App.ExitRequested || options.Frames is { } total && frame >= total;
            var grab = screenshots is { Count: > 0 } || last && options.Screenshot is not null;
            // Nothing is shown before the loaded scenes have started; a frame that would draw what is on screen keeps it.
            if (grab || world.Streamer.IsSettled && (frameList.Version != drawnVersion || overlayChanged))
            {
                BeginDrawing();
                window.Drawer.Draw(frameList);
                window.Overlay.Draw();
                foreach (var file in screenshots ?? new List<string>()) FrameGrab.Save(file, log);
                if (last && options.Screenshot is { } shot && !FrameGrab.Save(shot, log)) exitCode = 1;
                EndDrawing();
                drawnVersion = frameList.Version;
                window.Textures.EndFrame();
                trim.AfterFrame(window.Textures);
                costs?.End(frame, drawn: true);
                if (++drawnFrames == 1 && options.ReportStartup) StartupReport.FirstFrame(frame);
                // The first capture sets up the driver's off-screen drawing: done once here, not in the first save.
                if (drawnFrames == 2) capture.Capture(Story.Screens.StageCapture.Width, Story.Screens.StageCapture.Height);
            }
            else
            {
                PollInputEvents();
                if (options.Frames is null) WaitTime(Math.Max(0, FrameSeconds - (pace.Elapsed - frameStart).TotalSeconds));
                costs?.End(frame, drawn: false);
            }
            titleMemory?.Check(world, frame, window.Textures);
            if (last) break;
        }
        world.Prefs.FlushIfChanged();
        if (options.ReportStartup) StartupReport.PeakMemory();
        return exitCode;
    }

    /// <summary>Opens the window; answers why it could not (then no other window call may follow), else null.</summary>
    private string? OpenWindow()
    {
        if (DisplayCheck.Problem() is { } problem) return problem;
        SetTraceLogLevel(TraceLogLevel.Warning);
        // A fixed-frame run goes as fast as it can; a real one follows the display.
        SetConfigFlags(options.Frames is null ? ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint : ConfigFlags.ResizableWindow);
        InitWindow(DefaultWidth, DefaultHeight, Title);
        if (!IsWindowReady()) return DisplayCheck.NotOpened();
        SetWindowMinSize(320, 180);
        SetExitKey(KeyboardKey.Null);
        if (options.Frames is null) SetTargetFPS(60);
        return null;
    }
}
