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
            LayerKit.Poses, sheet.Outfits, FacePainter.Expressions, sheet.HairVariants, sheet.Managers, layers, sheet.Appearances);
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
