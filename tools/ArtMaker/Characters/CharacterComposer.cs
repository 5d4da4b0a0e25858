using Novella.Tools.ContentKit;

namespace Novella.Tools.ArtMaker.Characters;

/// <summary>Paints a whole character in one of its appearances: its layers on top of each other in tree order.</summary>
public sealed class CharacterComposer(FontLibrary fonts)
{
    public Canvas Compose(CharacterSheet sheet, string appearance)
    {
        var on = sheet.Appearances[appearance].ToHashSet();
        var canvas = new Canvas(Figure.Width, Figure.Height, Ink.Clear, fonts);
        Paint(canvas, sheet.Root, "", on);
        return canvas;
    }

    private void Paint(Canvas target, LayerNode node, string path, HashSet<string> on)
    {
        foreach (var child in node.Children)
        {
            var childPath = path.Length == 0 ? child.Name : $"{path}/{child.Name}";
            if (child.Painter is { } paint && on.Contains(childPath))
            {
                using var layer = new Canvas(Figure.Width, Figure.Height, Ink.Clear, fonts);
                paint(layer);
                target.Draw(layer, 0, 0);
            }
            Paint(target, child, childPath, on);
        }
    }
}
