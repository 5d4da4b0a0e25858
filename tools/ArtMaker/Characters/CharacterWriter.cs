using System.Text.Json;
using Novella.Tools.ContentKit;

namespace Novella.Tools.ArtMaker.Characters;

/// <summary>Paints every layer of the characters and writes the characters file that lists them.</summary>
public sealed class CharacterWriter(ArtContext art)
{
    public const string ManifestName = "Art/Characters/characters.json";

    private static readonly JsonSerializerOptions Json = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = System.Text.Json.Serialization.JsonIgnoreCondition.WhenWritingNull,
    };

    public void Write(IEnumerable<CharacterSheet> sheets)
    {
        var characters = sheets.Select(Character).ToList();
        art.Text(ManifestName, JsonSerializer.Serialize(new Manifest(characters), Json) + "\n");
    }

    private ManifestCharacter Character(CharacterSheet sheet)
    {
        var layers = sheet.Root.Children.Select(n => Node(sheet.Look.Id, n, n.Name)).ToList();
        foreach (var (name, on) in sheet.Appearances)
            foreach (var path in on)
                if (!HasLayer(sheet.Root, path.Split('/')))
                    throw new InvalidOperationException($"{sheet.Look.Id}: appearance {name} names a missing layer {path}");
        return new ManifestCharacter(sheet.Look.Id, sheet.DisplayName, [Figure.Width, Figure.Height], [0.5f, 1f],
            LayerKit.Poses, sheet.Outfits, FacePainter.Expressions, sheet.HairVariants, sheet.Managers, layers, WithExpressions(sheet.Appearances));
    }

    /// <summary>Each appearance again with every other expression: "outfit.pose.smile" and so on.</summary>
    private static Dictionary<string, IReadOnlyList<string>> WithExpressions(IReadOnlyDictionary<string, IReadOnlyList<string>> appearances)
    {
        var all = new Dictionary<string, IReadOnlyList<string>>();
        foreach (var (name, on) in appearances)
        {
            all[name] = on;
            foreach (var expression in FacePainter.Expressions.Where(e => e != "neutral"))
                all[$"{name}.{expression}"] = on.Select(p => p.StartsWith("face/", StringComparison.Ordinal) && p.EndsWith("/neutral", StringComparison.Ordinal)
                    ? p[..^"neutral".Length] + expression : p).ToList();
        }
        return all;
    }

    private ManifestNode Node(string id, LayerNode node, string path)
    {
        string? picture = null;
        if (node.Painter is { } paint)
        {
            picture = $"Art/Characters/{id}/{path}.png";
            art.Picture(picture, Figure.Width, Figure.Height, Ink.Clear, paint);
        }
        var children = node.Children.Count == 0 ? null : node.Children.Select(c => Node(id, c, $"{path}/{c.Name}")).ToList();
        return new ManifestNode(node.Name, [0f, 0f], picture, children);
    }

    private static bool HasLayer(LayerNode node, ReadOnlySpan<string> path)
    {
        foreach (var child in node.Children)
            if (child.Name == path[0])
                return path.Length == 1 ? child.Painter is not null : HasLayer(child, path[1..]);
        return false;
    }
}
