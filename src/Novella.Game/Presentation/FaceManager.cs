using Novella.Engine.Scene;

namespace Novella.Game.Presentation;

/// <summary>Applies the pose-only rules (hair, face, extras) of a layered character when asked.</summary>
public sealed class FaceManager : LayerManager
{
    public SceneObject? body;
    public SceneObject? face;
    public SceneObject? hair;
    public SceneObject? extra;
    public string currentPose = "";

    /// <summary>Bound to the view's appearance-changed event in the scene.</summary>
    public void ReloadFaces()
    {
        ReadPose(body, ref currentPose);
        HairRule(hair, currentPose);
        FaceRule(face, currentPose);
        ExtraRule(extra, currentPose);
        Refresh();
    }
}
