/*
 * Hands the StoryCameras to a callback while its own component is being created, so a test can
 * tell whether they exist that early.
 */
using Novella.Engine.Scene;
using Novella.Story.Services;
using Novella.Story.Stage;

namespace Novella.Story.Tests.Stage;

/// <summary>Reads the story cameras when it is created.</summary>
public sealed class CameraProbe : SceneComponent
{
    public Action<StoryCameras>? Seen;

    protected override void OnCreated()
    {
        var services = StoryServices.Of(World);
        // When the services are not ready the callback is skipped, and the test sees its variable
        // still null.
        if (services.IsReady) Seen?.Invoke(services.Get<StoryCameras>());
    }
}
