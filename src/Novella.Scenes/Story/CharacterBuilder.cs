/*
 * Turns manifest entries into characters. Config only captures an entry, and the objects are made
 * when its Build delegate is called with the actor's object. Build then goes in a fixed order: the
 * layer tree, the view with its appearances, and last the managers, because AddManager finds its
 * groups by walking the finished tree and binds to the view's event. An unknown manager or an
 * unusable field is logged and skipped, and the rest of the character is still built.
 */
using System.Numerics;
using System.Reflection;
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Game.Presentation;
using Novella.Story.Stage;

namespace Novella.Scenes.Story;

/// <summary>
/// Builds a layered character's object from its manifest entry: one child object per layer node, a sprite layer on
/// each node with a picture, the view with the ready appearances, and the character's layer managers with their
/// group fields set, their reload bound to the view's appearance-changed event.
/// </summary>
public static class CharacterBuilder
{
    /// <summary>
    /// The manifest can create only the types listed here, by exact, case-sensitive class name; a
    /// new manager must be added before an entry can use it.
    /// </summary>
    private static readonly Dictionary<string, Type> Managers = new(StringComparer.Ordinal)
    {
        [nameof(ArmManager)] = typeof(ArmManager),
        [nameof(FaceManager)] = typeof(FaceManager),
        [nameof(DevuManager)] = typeof(DevuManager),
        [nameof(ZavorManager)] = typeof(ZavorManager),
        [nameof(VurManager)] = typeof(VurManager),
        [nameof(ShadesManager)] = typeof(ShadesManager),
        [nameof(VazivManager)] = typeof(VazivManager),
    };

    public static ActorConfig Config(CharacterEntry entry) => new()
    {
        DisplayName = entry.DisplayName,
        Build = obj => Build(obj, entry),
    };

    public static void Build(SceneObject root, CharacterEntry entry)
    {
        // A missing pivot, or one with fewer than two numbers, becomes (0.5, 1). All layers of the
        // character get the same pivot.
        var pivot = entry.Pivot is { Length: >= 2 } p ? new Vector2(p[0], p[1]) : new Vector2(0.5f, 1f);
        foreach (var node in entry.Layers ?? new List<CharacterLayerNode>()) AddNode(root, node, pivot);
        var view = root.Add<LayeredCharacterView>();
        if (entry.Appearances is not null)
            foreach (var (name, paths) in entry.Appearances) view.Appearances[name] = paths;
        foreach (var manager in entry.Managers ?? new List<CharacterManagerEntry>()) AddManager(root, view, manager);
    }

    private static void AddNode(SceneObject parent, CharacterLayerNode node, Vector2 pivot)
    {
        var obj = parent.CreateChild(node.Name);
        if (node.Position is { Length: >= 2 } pos) obj.Transform.LocalPosition = new Vector2(pos[0], pos[1]);
        if (node.Picture is { Length: > 0 } file)
        {
            var layer = obj.Add<SpriteLayer>();
            var whole = Picture.Load(parent.World, file);
            // The loaded picture is made anew from its texture and rectangle only to give it the
            // character's pivot.
            if (whole is not null) layer.Picture = Picture.FromTexture(whole.Texture, whole.Rect, pivot);
            // Layers start disabled, and nothing in this class enables them.
            layer.Enabled = false;
        }
        foreach (var child in node.Children ?? new List<CharacterLayerNode>()) AddNode(obj, child, pivot);
    }

    private static void AddManager(SceneObject root, LayeredCharacterView view, CharacterManagerEntry entry)
    {
        if (!Managers.TryGetValue(entry.Component, out var type))
        {
            root.World.Log.Error($"Character \"{root.Name}\": there is no layer manager \"{entry.Component}\".");
            return;
        }
        var manager = (SceneComponent)Activator.CreateInstance(type)!;
        foreach (var (field, path) in entry.Fields ?? new Dictionary<string, string>())
        {
            var info = type.GetField(field, BindingFlags.Instance | BindingFlags.Public);
            var group = Find(root, path);
            // Only a public instance field of exactly type SceneObject is accepted. A field that
            // fails keeps its default while the others are still set.
            if (info is null || info.FieldType != typeof(SceneObject) || group is null)
            {
                root.World.Log.Error($"Character \"{root.Name}\": {entry.Component}.{field} cannot point to \"{path}\".");
                continue;
            }
            info.SetValue(manager, group);
        }
        // The manager is added after its fields are set, so it already has its groups when it
        // joins the object.
        root.Add(manager);
        // ReloadCharacter is preferred and ReloadFaces is the fallback; a type with neither public
        // method is added without a binding.
        var reload = type.GetMethod("ReloadCharacter") ?? type.GetMethod(nameof(FaceManager.ReloadFaces));
        if (reload is not null) view.AppearanceChanged.Bind(manager, reload.Name);
    }

    /// <summary>
    /// Matches one child name per step: "Body/Face" looks for "Body" under root, then "Face" under
    /// that, and gives null at the first name not found.
    /// </summary>
    private static SceneObject? Find(SceneObject root, string path)
    {
        var current = root;
        foreach (var part in path.Split('/'))
        {
            current = current.Transform.ChildNamed(part)?.Object;
            if (current is null) return null;
        }
        return current;
    }
}
