using Novella.Engine.Scene;
using Novella.Engine.Ui;

namespace Novella.Story.Stage;

/// <summary>
/// Draws a character from the <see cref="SpriteLayer"/>s below its object. An appearance is a named list of
/// layer paths (object names below this object joined with "/"); applying it switches on the listed layers and
/// those below a listed path, and switches off the others. A name of <see cref="Appearances"/> may be followed by
/// variants, "council.front.smile": each variant names a layer that is switched on in place of its sibling layers
/// that are on. A name with no listed start is read as a list of paths separated by ",". After each change
/// <see cref="AppearanceChanged"/> is raised (layer managers correct the layers there) and the view refreshes.
/// </summary>
public sealed class LayeredCharacterView : SceneComponent
{
    private readonly List<SpriteLayer> layersOn = new();
    private Color tint = Color.White;

    /// <summary>Designer-set appearances: name to the layer paths that are on.</summary>
    public Dictionary<string, List<string>> Appearances = new(StringComparer.Ordinal);

    /// <summary>Raised after an appearance was applied, before the view refreshes.</summary>
    public SceneEvent AppearanceChanged { get; private set; } = new();

    /// <summary>The appearance last applied.</summary>
    public string Appearance { get; private set; } = "";

    /// <summary>The layers that were on at the last refresh, in hierarchy order.</summary>
    public IReadOnlyList<SpriteLayer> LayersOn => layersOn;

    /// <summary>Applies the appearance to the layers, raises <see cref="AppearanceChanged"/> and refreshes.</summary>
    public void Apply(string appearance)
    {
        Appearance = appearance;
        var (paths, variants) = Read(appearance);
        var layers = Object.ComponentsBelow<SpriteLayer>();
        foreach (var layer in layers)
        {
            var path = PathOf(layer.Object);
            layer.Enabled = paths.Any(p => path == p || path.StartsWith(p + "/", StringComparison.Ordinal));
        }
        foreach (var variant in variants) ApplyVariant(layers, variant, appearance);
        AppearanceChanged.Raise();
        Refresh();
    }

    /// <summary>The layer paths and the variants an appearance names.</summary>
    private (List<string> Paths, List<string> Variants) Read(string appearance)
    {
        var parts = appearance.Split('.');
        for (var n = parts.Length; n > 0; n--)
        {
            if (!Appearances.TryGetValue(string.Join('.', parts[..n]), out var listed)) continue;
            return (listed, parts[n..].Where(v => v.Length > 0).ToList());
        }
        return (appearance.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).ToList(), new List<string>());
    }

    /// <summary>Switches on the layers named by the variant whose siblings are on, in their place.</summary>
    private void ApplyVariant(List<SpriteLayer> layers, string variant, string appearance)
    {
        var replaced = false;
        foreach (var layer in layers)
        {
            if (layer.Object.Name != variant || layer.Object.Parent is not { } parent) continue;
            var siblings = layers.Where(l => l.Object.Parent == parent && l != layer).ToList();
            if (!siblings.Any(l => l.Enabled)) continue;
            foreach (var sibling in siblings) sibling.Enabled = false;
            layer.Enabled = true;
            replaced = true;
        }
        if (!replaced) Log.Warning($"Appearance \"{appearance}\" of \"{Object.Name}\": no layer \"{variant}\" takes the place of one that is on.");
    }

    /// <summary>Re-reads which layers are on and gives them the view's tint.</summary>
    public void Refresh()
    {
        layersOn.Clear();
        foreach (var layer in Object.ComponentsBelow<SpriteLayer>())
        {
            if (!layer.Enabled) continue;
            layersOn.Add(layer);
            layer.Tint = tint;
        }
    }

    /// <summary>The colour (with opacity) every layer is drawn with.</summary>
    public Color Tint
    {
        get => tint;
        set
        {
            tint = value;
            foreach (var layer in Object.ComponentsBelow<SpriteLayer>()) layer.Tint = value;
        }
    }

    /// <summary>The layer's path below this object ("body/casual/front").</summary>
    public string PathOf(SceneObject layer)
    {
        var names = new List<string>();
        for (var o = layer; o is not null && o != Object; o = o.Parent) names.Add(o.Name);
        names.Reverse();
        return string.Join('/', names);
    }
}
