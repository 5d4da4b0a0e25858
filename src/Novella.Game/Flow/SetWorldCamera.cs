/*
 * Looks up the canvas beside it and the camera by object name, once at start, and assigns the
 * camera only if both exist; otherwise it logs an error and changes nothing.
 */
using Novella.Engine.Media;
using Novella.Engine.Scene;
using Novella.Engine.Ui;

namespace Novella.Game.Flow;

/// <summary>Binds the canvas on its object to the story engine's UI camera when it starts.</summary>
public sealed class SetWorldCamera : SceneComponent
{
    public const string UiCameraName = "UICamera(Clone)";

    protected override void OnStarted()
    {
        var canvas = Component<UiCanvas>();
        if (canvas is null)
        {
            Log.Error($"SetWorldCamera on \"{Object.Path}\": the object has no canvas to bind to the UI camera.");
            return;
        }
        // A missing object and an object without a camera both give null, so one check covers
        // both.
        var camera = World.FindByName(UiCameraName)?.Component<ViewCamera>();
        if (camera is null)
        {
            Log.Error($"SetWorldCamera on \"{Object.Path}\": no active object \"{UiCameraName}\" with a camera; the canvas keeps its camera.");
            return;
        }
        canvas.Camera = camera;
    }
}
