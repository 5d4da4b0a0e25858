using System.Numerics;
using Novella.Engine.Drawing;
using Novella.Engine.Scene;
using Novella.Engine.Ui;

namespace Novella.TestKit;

/// <summary>What a player sees in a draw list: what is on top at a point, and whether a text can be read.</summary>
public static class DrawListQueries
{
    /// <summary>
    /// The topmost picture or rectangle that shows at a screen point (inside its clip, with some opacity there,
    /// transparent pixels of a picture let it through); texts and outlines are left out. Null over nothing.
    /// </summary>
    public static DrawItem? TopmostAt(this DrawList list, float x, float y)
    {
        var items = list.Items;
        for (var i = items.Count - 1; i >= 0; i--)
            if (items[i].Kind is DrawKind.Picture or DrawKind.Rectangle && AlphaAt(items[i], x, y) > 0) return items[i];
        return null;
    }

    /// <summary>True when the object drawn on top at the point is the named object or lies below it.</summary>
    public static bool IsOnTop(this DrawList list, SceneObject obj, float x, float y)
        => list.TopmostAt(x, y)?.Object is { } top && (top == obj || top.Transform.IsBelow(obj.Transform));

    /// <summary>
    /// True when a label with exactly this text is drawn, with some of its rectangle inside its clip, and no later
    /// opaque picture or rectangle covers that part whole.
    /// </summary>
    public static bool IsTextVisible(this DrawList list, string text)
    {
        var items = list.Items;
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].Kind != DrawKind.Text || items[i].Text != text || items[i].VisibleRect.IsEmpty) continue;
            if (!IsCoveredAfter(list, i, items[i].VisibleRect)) return true;
        }
        return false;
    }

    /// <summary>True when an opaque item drawn after the given one hides the whole area.</summary>
    public static bool IsCoveredAfter(this DrawList list, int index, Rect area)
    {
        var items = list.Items;
        for (var i = index + 1; i < items.Count; i++)
            if (Contains(items[i].VisibleRect, area) && IsOpaque(items[i])) return true;
        return false;
    }

    /// <summary>The item's opacity at a screen point: 0 outside its visible rectangle.</summary>
    public static float AlphaAt(in DrawItem item, float x, float y)
    {
        if (!item.VisibleRect.Contains(new(x, y))) return 0;
        if (item.Kind != DrawKind.Picture || item.Texture is null) return item.Tint.A;
        // A negative target size mirrors the picture, and the same division maps it back.
        var uv = new Vector2((x - item.Target.X) / item.Target.Width, (y - item.Target.Y) / item.Target.Height);
        return item.Tint.A * Picture.FromTexture(item.Texture, item.Source, Vector2.Zero).AlphaAtNormalised(uv);
    }

    private static bool Contains(Rect outer, Rect inner)
        => inner.X >= outer.X && inner.Y >= outer.Y && inner.Right <= outer.Right && inner.Bottom <= outer.Bottom;

    private static bool IsOpaque(in DrawItem item)
    {
        if (item.Kind is not (DrawKind.Picture or DrawKind.Rectangle) || item.Tint.A < 1f) return false;
        if (item.Kind == DrawKind.Rectangle || item.Texture is null) return true;
        var s = item.Source;
        for (var y = (int)s.Y; y < (int)s.Bottom; y++)
            for (var x = (int)s.X; x < (int)s.Right; x++)
                if (item.Texture.AlphaAt(x, y) < 1f) return false;
        return true;
    }
}
