using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Story.Stage;

namespace Novella.Game.Presentation;

/// <summary>
/// Base of the components that keep a layered character's sprite layers consistent with the pose and outfit of
/// the body layer that is on. A missing group, view or ancestor never stops a pass: it is skipped (an absent
/// ancestor's name reads as ""), and each such problem is logged once per manager.
/// </summary>
public abstract class LayerManager : SceneComponent
{
    private readonly HashSet<string> reported = new(StringComparer.Ordinal);

    /// <summary>The sprite layers of a group in hierarchy order (active objects only), gathered anew; none when the group is unset.</summary>
    protected List<SpriteLayer> Layers(SceneObject? group, string field)
    {
        if (group is null || group.IsDestroyed)
        {
            Report($"its group \"{field}\" is not set");
            return new List<SpriteLayer>();
        }
        return group.ComponentsBelow<SpriteLayer>();
    }

    protected static string NameOf(SpriteLayer layer) => layer.Object.Name;

    protected string ParentName(SpriteLayer layer) => AncestorName(layer, 1);

    protected string GrandparentName(SpriteLayer layer) => AncestorName(layer, 2);

    private string AncestorName(SpriteLayer layer, int levels)
    {
        var t = layer.Transform;
        for (var i = 0; i < levels && t is not null; i++) t = t.Parent;
        if (t is not null) return t.Object.Name;
        Report($"the layer \"{layer.Object.Name}\" has no {(levels == 1 ? "parent" : "grandparent")}");
        return "";
    }

    protected static bool IsOn(SpriteLayer layer) => layer.Enabled;

    protected static void SetOn(SpriteLayer layer, bool on) => layer.Enabled = on;

    /// <summary>Pose (and outfit) from the last body layer that is on, in hierarchy order; unchanged when none is on.</summary>
    protected void ReadPose(SceneObject? body, ref string pose)
    {
        string? outfit = null;
        ReadPose(body, ref pose, ref outfit, false);
    }

    protected void ReadPose(SceneObject? body, ref string pose, ref string outfit)
    {
        string? o = outfit;
        ReadPose(body, ref pose, ref o, true);
        outfit = o!;
    }

    private void ReadPose(SceneObject? body, ref string pose, ref string? outfit, bool withOutfit)
    {
        foreach (var layer in Layers(body, "body"))
        {
            if (!IsOn(layer)) continue;
            pose = NameOf(layer);
            if (withOutfit) outfit = ParentName(layer);
        }
    }

    /// <summary>Arms whose parent lacks the pose or whose grandparent lacks the outfit go off; never switches one on.</summary>
    protected void ArmRule(SceneObject? arms, string pose, string outfit)
    {
        foreach (var layer in Layers(arms, "arms"))
            if (!LayerText.Contains(ParentName(layer), pose) || !LayerText.Contains(GrandparentName(layer), outfit))
                SetOn(layer, false);
    }

    /// <summary>Face layers whose parent lacks the pose go off.</summary>
    protected void FaceRule(SceneObject? face, string pose)
    {
        foreach (var layer in Layers(face, "face"))
            if (!LayerText.Contains(ParentName(layer), pose)) SetOn(layer, false);
    }

    /// <summary>With a pose, each hair layer is on exactly when its name contains the pose; an empty pose leaves hair alone.</summary>
    protected void HairRule(SceneObject? hair, string pose)
    {
        if (pose.Length == 0) return;
        foreach (var layer in Layers(hair, "hair")) SetOn(layer, LayerText.Contains(NameOf(layer), pose));
    }

    /// <summary>Extra layers whose own name lacks the pose go off.</summary>
    protected void ExtraRule(SceneObject? extra, string pose)
    {
        foreach (var layer in Layers(extra, "extra"))
            if (!LayerText.Contains(NameOf(layer), pose)) SetOn(layer, false);
    }

    /// <summary>Asks the layered character view on this object to re-read which layers are on.</summary>
    protected void Refresh()
    {
        var view = Object.Component<LayeredCharacterView>();
        if (view is null)
        {
            Report("there is no LayeredCharacterView on its object");
            return;
        }
        view.Refresh();
    }

    protected void Report(string problem)
    {
        if (reported.Add(problem)) Log.Error($"{GetType().Name} on \"{Object.Name}\": {problem}; that step is skipped.");
    }
}
