using System.Numerics;
using Novella.Engine.Animation;
using Novella.Engine.Scene;

namespace Novella.Game.Title;

/// <summary>
/// Builds the title ring from its button templates: copies of the templates stand on seven slot anchors (the
/// first seven children of the ring root), held there by position blends. Owns the live copies.
/// </summary>
public sealed class MainMenuInitializer : SceneComponent
{
    public const string BusyMarkerName = "busy";
    public const int MaxCopiesOfOneName = 2;

    public SceneTransform[] slots = Array.Empty<SceneTransform>();
    public SceneObject[] buttons = Array.Empty<SceneObject>();
    public List<SceneObject> buttonCopies = new();

    public int NumberOfSlots => slots.Length;

    /// <summary>Editor default: every transform of the ring root's subtree, the root first (designers trim it to the anchors).</summary>
    protected override void OnEditorReset()
    {
        var all = new List<SceneTransform>();
        void Walk(SceneTransform t)
        {
            all.Add(t);
            for (var i = 0; i < t.ChildCount; i++) Walk(t.Child(i));
        }
        Walk(Transform);
        slots = all.ToArray();
    }

    /// <summary>Puts a copy of every template on the first free inner or border anchor, in template order.</summary>
    public void PopulateMenu()
    {
        foreach (var template in buttons)
        {
            if (!SpawnButtonCopy(template, out var copy)) continue;
            var blend = copy!.Component<PositionBlend>();
            var button = copy.Component<RotatingMenuButton>();
            if (blend is null || button is null)
            {
                Log.Error($"MainMenuInitializer: the ring template \"{template.Name}\" needs a PositionBlend and a RotatingMenuButton.");
                continue;
            }
            blend.On = true;
            blend.Offset = Vector2.Zero;
            foreach (var slot in slots) blend.AppendSource(new BlendSource(slot, 0));
            var free = slots.FirstOrDefault(s => s.SiblingIndex != 0 && s.ChildCount == 0);
            if (free is null) continue;
            var k = free.SiblingIndex;
            button.Init(k);
            World.CreateObject(BusyMarkerName).Transform.AttachTo(free);
            button.SetAsFocused(k == RotatingMenuAnimations.FocusedIndex, instant: true);
        }
    }

    /// <summary>Destroys every copy and the busy markers of the anchors.</summary>
    public void ResetMenu()
    {
        ClearButtons();
        foreach (var slot in slots)
            if (slot.Object.Name.Length == 1 && slot.ChildCount > 0) slot.Child(0).Object.DestroyLater();
    }

    public void ClearButtons()
    {
        foreach (var copy in buttonCopies) copy.DestroyLater();
        buttonCopies.Clear();
    }

    /// <summary>A copy of the button on the ring root, unless two copies of its name are live already.</summary>
    public bool SpawnButtonCopy(SceneObject baseButton, out SceneObject? result)
    {
        result = null;
        if (CountButtonInstancies(baseButton) >= MaxCopiesOfOneName) return false;
        var copy = baseButton.Clone(Transform);
        copy.Name = baseButton.Name;
        copy.Transform.LocalScale = Vector2.One;
        buttonCopies.Add(copy);
        result = copy;
        return true;
    }

    public void RemoveButton(SceneObject button)
    {
        buttonCopies.Remove(button);
        button.DestroyLater();
    }

    public int CountButtonInstancies(SceneObject button) => buttonCopies.Count(c => c.Name == button.Name);
}
