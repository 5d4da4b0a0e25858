/*
 * Works as a chain in which each step needs the one before. The body layer gives pose and outfit,
 * the hair pass then sets currentHair, and the head and earring rules compare names with that
 * variant. Refresh closes the pass once all layers are settled.
 */
using Novella.Engine.Scene;

namespace Novella.Game.Presentation;

/// <summary>Vaziv's layers: hair variants that head and earring layers follow, sweat, accessories and earrings.</summary>
public sealed class VazivManager : LayerManager
{
    public SceneObject? body;
    public SceneObject? arms;
    public SceneObject? head;
    public SceneObject? hair;
    public SceneObject? extra;
    public SceneObject? acc;
    public SceneObject? face;
    public string currentPose = "";
    public string currentOutfit = "";
    public string currentHair = "";

    public void ReloadCharacter()
    {
        ReadPose(body, ref currentPose, ref currentOutfit);
        HairAndVariant();
        // Unlike ArmRule, this also switches arms on. An empty pose is contained in every name, so
        // without the check it would match any arm.
        if (currentPose.Length > 0)
            foreach (var layer in Layers(arms, "arms"))
                SetOn(layer, LayerText.Contains(ParentName(layer), currentPose) && LayerText.Contains(GrandparentName(layer), currentOutfit));
        foreach (var layer in Layers(head, "head"))
            if (!LayerText.Contains(ParentName(layer), currentPose) || !LayerText.Contains(NameOf(layer), currentHair))
                SetOn(layer, false);
        FaceRule(face, currentPose);
        Extras();
        Refresh();
    }

    private void HairAndVariant()
    {
        foreach (var layer in Layers(hair, "hair"))
        {
            var name = NameOf(layer);
            if (IsOn(layer))
            {
                // The variant is the last two characters, so "front01" gives "01"; when several
                // hair layers are on, the last in hierarchy order decides the final value.
                if (name.Length >= 2) currentHair = name[^2..];
                else Report($"the hair layer \"{name}\" is too short to carry a variant code");
            }
            if (!LayerText.Contains(ParentName(layer), currentPose) || !LayerText.Contains(name, currentHair))
                SetOn(layer, false);
        }
    }

    private void Extras()
    {
        foreach (var layer in Layers(extra, "extra"))
        {
            var name = NameOf(layer);
            var parent = ParentName(layer);
            if (LayerText.Same(parent, "sweat"))
                SetOn(layer, currentOutfit == "sports" && LayerText.Same(name, currentPose));
            else if (LayerText.Same(parent, "acc"))
            {
                if (!LayerText.Contains(name, currentPose)) SetOn(layer, false);
            }
            else if (LayerText.Same(GrandparentName(layer), "earring"))
            {
                // Later lines override earlier ones: the first two may switch the earring on, the
                // last two veto it. With outfit "casual", pose "a" and variant "01", "01" under
                // "a" ends on and "02" ends off.
                if (AnyAccessoryOn()) SetOn(layer, true);
                if (currentOutfit == "casual") SetOn(layer, true);
                if (!LayerText.Contains(parent, currentPose)) SetOn(layer, false);
                if (!LayerText.Same(name, currentHair)) SetOn(layer, false);
            }
            else if (!LayerText.Contains(name, "hair") && !LayerText.Same(name, currentPose))
                SetOn(layer, false);
        }
    }

    /// <summary>
    /// Reads the group's current state on each call, so switches made earlier in the pass count; an
    /// unset group gives false.
    /// </summary>
    private bool AnyAccessoryOn()
    {
        foreach (var layer in Layers(acc, "acc"))
            if (IsOn(layer)) return true;
        return false;
    }
}
