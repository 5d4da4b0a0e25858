/*
 * Takes pose and outfit from the body layer that is on before the arm, hair, face and extra rules,
 * since each of them tests layer names against those values. Refresh comes last so the view reads
 * the finished state.
 */
using Novella.Engine.Scene;

namespace Novella.Game.Presentation;

/// <summary>Devu's layers: the common rules, then glasses that show only with the council and casual outfits.</summary>
public sealed class DevuManager : LayerManager
{
    public SceneObject? body;
    public SceneObject? face;
    public SceneObject? hair;
    public SceneObject? arms;
    public SceneObject? extra;
    public string currentPose = "";
    public string currentOutfit = "";

    public void ReloadCharacter()
    {
        ReadPose(body, ref currentPose, ref currentOutfit);
        ArmRule(arms, currentPose, currentOutfit);
        HairRule(hair, currentPose);
        FaceRule(face, currentPose);
        var glassesOutfit = currentOutfit is "council" or "casual" or "casual2";
        foreach (var layer in Layers(extra, "extra"))
        {
            var named = LayerText.Same(NameOf(layer), currentPose);
            // The one branch that can switch an extra on: with pose "a" and outfit "council", "a"
            // under "glasses" goes on and "b" goes off.
            if (LayerText.Same(ParentName(layer), "glasses") && glassesOutfit) SetOn(layer, named);
            else if (!named) SetOn(layer, false);
        }
        Refresh();
    }
}
