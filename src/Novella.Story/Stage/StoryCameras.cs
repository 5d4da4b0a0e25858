using Novella.Engine.Media;
using Novella.Engine.Scene;
using Novella.Story.Services;

namespace Novella.Story.Stage;

/// <summary>The stage camera and the interface camera (on the object "UICamera(Clone)"), made before any scene component.</summary>
public sealed class StoryCameras : IStoryService
{
    public const string MainCameraName = "MainCamera";
    public const string UiCameraName = "UICamera(Clone)";

    public StoryCameras(SceneWorld world)
    {
        MainCamera = world.CreateObject(MainCameraName).Add<ViewCamera>();
        UiCamera = world.CreateObject(UiCameraName).Add<ViewCamera>();
    }

    /// <summary>The camera the stage is drawn through.</summary>
    public ViewCamera MainCamera { get; }

    /// <summary>The camera interface canvases are drawn through.</summary>
    public ViewCamera UiCamera { get; }
}
