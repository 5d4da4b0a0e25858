using Novella.Engine.Media;
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Story.Services;
using Novella.Story.Stage;

namespace Novella.Game.Settings.Display;

/// <summary>
/// Keeps the scene and interface cameras at one aspect ratio, centred, with empty bands where the screen's shape
/// differs; fits again on the first frame after every change of the screen size.
/// </summary>
public sealed class ViewportRatioFitter : SceneComponent
{
    public float refWidth = 16;

    public float refHeight = 9;

    private float aspectRatio;
    private StoryCameras? cameraManager;

    protected override void OnStarted() => StartRoutine(WaitForEngine(), "Starting");

    private IEnumerable<RoutineWait?> WaitForEngine()
    {
        var services = World.Service<StoryServices>();
        yield return FrameRoutine.WaitFor(() => (services ??= World.Service<StoryServices>())?.IsReady == true);
        cameraManager = services!.Get<StoryCameras>();
        if (!(refWidth > 0) || !(refHeight > 0) || !float.IsFinite(refWidth) || !float.IsFinite(refHeight))
        {
            Log.Error($"ViewportRatioFitter on \"{Object.Path}\": the aspect {refWidth} x {refHeight} needs two sides above 0; the cameras are left as they are.");
            yield break;
        }
        aspectRatio = refWidth / refHeight;
        StartRoutine(FixRatio(), nameof(FixRatio));
    }

    private IEnumerable<RoutineWait?> FixRatio()
    {
        var screen = DisplayScreen.Of(World);
        while (true)
        {
            var lastWidth = screen.Width;
            var lastHeight = screen.Height;
            if (FitRect(screen.Width, screen.Height, aspectRatio) is { } rect)
            {
                SetViewport(cameraManager?.MainCamera, rect);
                SetViewport(cameraManager?.UiCamera, rect);
            }
            yield return FrameRoutine.WaitFor(() => screen.Width != lastWidth || screen.Height != lastHeight);
        }
    }

    private static void SetViewport(ViewCamera? camera, Rect rect)
    {
        if (camera is not null && !camera.IsDestroyed) camera.ViewportRect = rect;
    }

    /// <summary>The viewport that shows the aspect centred on the screen; null while a side or the aspect is not usable.</summary>
    internal static Rect? FitRect(int screenWidth, int screenHeight, float aspect)
    {
        if (screenWidth <= 0 || screenHeight <= 0 || !float.IsFinite(aspect)) return null;
        var s = (float)screenWidth / (float)screenHeight;
        var t = aspect;
        var w = t / s;
        var h = s / t;
        return new Rect((1 - w) * 0.5f, (1 - h) * 0.5f, w, h);
    }
}
