/*
 * Pose and outfit come from the body layer that is on; the outfit may then swap hair for a cap or
 * add a head guard. The general extra, face and arm rules follow, and they only switch layers off.
 */
using Novella.Engine.Scene;

namespace Novella.Game.Presentation;

/// <summary>Zavor's layers: a cap that replaces the hair with some outfits, a head guard with the sports outfit.</summary>
public sealed class ZavorManager : LayerManager
{
    public SceneObject? body;
    public SceneObject? face;
    public SceneObject? hair;
    public SceneObject? extra;
    public SceneObject? arms;
    public string currentPose = "";
    public string currentOutfit = "";

    public void ReloadCharacter()
    {
        ReadPose(body, ref currentPose, ref currentOutfit);
        HairRule(hair, currentPose);
        if (currentOutfit is "casual" or "undies2" or "naked3" or "naked4")
        {
            // Has to come after HairRule, which switches on hair matching the pose and would undo
            // this.
            foreach (var layer in Layers(hair, "hair")) SetOn(layer, false);
            ShowChildMatchingPose("cap");
        }
        if (currentOutfit == "sports") ShowChildMatchingPose("headguard");
        ExtraRule(extra, currentPose);
        FaceRule(face, currentPose);
        ArmRule(arms, currentPose, currentOutfit);
        Refresh();
    }

    private void ShowChildMatchingPose(string childName)
    {
        // Checked here because the child lookup uses the group before Layers could report it
        // unset.
        if (extra is null)
        {
            Report("its group \"extra\" is not set");
            return;
        }
        var child = extra.Transform.ChildNamed(childName);
        if (child is null)
        {
            Report($"its extra group has no child \"{childName}\"");
            return;
        }
        foreach (var layer in Layers(child.Object, "extra/" + childName))
            SetOn(layer, LayerText.Contains(NameOf(layer), currentPose));
    }
}
