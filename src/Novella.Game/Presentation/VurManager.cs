/*
 * Reads the pose from the body layer that is on, applies it to face, hair and extras, then
 * refreshes the view.
 */
using Novella.Engine.Scene;

namespace Novella.Game.Presentation;

/// <summary>Vur's layers: the pose-only rules and band-aids named after the pose.</summary>
public sealed class VurManager : LayerManager
{
    public SceneObject? body;
    public SceneObject? face;
    public SceneObject? extra;
    public SceneObject? hair;
    public string currentPose = "";

    public void ReloadCharacter()
    {
        ReadPose(body, ref currentPose);
        FaceRule(face, currentPose);
        HairRule(hair, currentPose);
        foreach (var layer in Layers(extra, "extra"))
        {
            // Band-aids need the exact name, other extras only contain it: with pose "a", "ab" is
            // switched off only as a band-aid.
            if (LayerText.Same(ParentName(layer), "bandaid")) SetOn(layer, LayerText.Same(NameOf(layer), currentPose));
            else if (!LayerText.Contains(NameOf(layer), currentPose)) SetOn(layer, false);
        }
        Refresh();
    }
}
