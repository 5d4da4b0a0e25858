/*
 * Clears the screen, then draws the items in list order, so later ones cover earlier ones. Each
 * item opens its own clip, is drawn by kind through the texture cache, the text painter or the
 * library's shapes, and closes the clip again, so no clip carries over to the next item.
 */
using Novella.Engine.Drawing;
using static Raylib_cs.Raylib;

namespace Novella.Desktop.Host;

/// <summary>Rasterises a draw list: every item in order, each inside its clip, over black.</summary>
public sealed class SceneDrawer
{
    private readonly TextureCache textures;
    private readonly TextPainter text;

    public SceneDrawer(TextureCache textures, TextPainter text)
    {
        this.textures = textures;
        this.text = text;
    }

    public void Draw(DrawList list)
    {
        ClearBackground(Raylib_cs.Color.Black);
        var items = list.Items;
        for (var i = 0; i < items.Count; i++) Draw(items[i]);
    }

    private void Draw(in DrawItem item)
    {
        // An empty clip returns before scissoring has begun, so EndClip below runs only for a clip
        // that was opened.
        if (!Paint.BeginClip(item.Clip)) return;
        var tint = Paint.ToRaylib(item.Tint);
        switch (item.Kind)
        {
            case DrawKind.Picture:
                // An item without a texture, or whose texture was released, draws nothing.
                if (item.Texture is not null && textures.Get(item.Texture) is { } texture) Paint.Texture(texture, item.Source, item.Target, tint);
                break;
            case DrawKind.Rectangle:
                DrawRectangleRec(Paint.ToRaylib(item.Target), tint);
                break;
            case DrawKind.Text:
                text.Draw(item.Text ?? "", item.FontSize, item.Alignment, item.Wrap, item.Target, tint);
                break;
            case DrawKind.Outline:
                DrawRectangleLinesEx(Paint.ToRaylib(item.Target), item.LineWidth, tint);
                break;
        }
        Paint.EndClip();
    }
}
