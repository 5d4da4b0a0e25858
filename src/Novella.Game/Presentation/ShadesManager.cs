/*
 * Derives pose and outfit from the body layer that is on, lets the outfit choose which extra
 * layers are rewritten, then has the view re-read them.
 */
using Novella.Engine.Scene;

namespace Novella.Game.Presentation;

/// <summary>Vuvuda's layers: shades with the casual outfit, a helmet with the sports outfit.</summary>
public sealed class ShadesManager : LayerManager
{
    public SceneObject? body;
    public SceneObject? extra;
    public string currentPose = "";
    public string currentOutfit = "";

    public void ReloadCharacter()
    {
        ReadPose(body, ref currentPose, ref currentOutfit);
        if (currentOutfit == "casual") ShowUnder("shades");
        if (currentOutfit == "sports") ShowUnder("helmet");
        Refresh();
    }

    private void ShowUnder(string parentName)
    {
        // The name must equal the pose: for pose "a", "a" goes on and "ab" goes off.
        foreach (var layer in Layers(extra, "extra"))
            if (LayerText.Same(ParentName(layer), parentName)) SetOn(layer, LayerText.Same(NameOf(layer), currentPose));
    }
}
