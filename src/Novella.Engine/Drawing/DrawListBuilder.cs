/*
 * Turns the current state of a scene world into the ordered items of a DrawList, where later items
 * paint over earlier ones. Build opens the list, adds the world's sprites, the camera layers and
 * the canvases, and closes it again. A CanvasPlacement maps reference units to screen pixels, and
 * PixelClip turns the visible area into the clip an item carries. A canvas is walked recursively,
 * with clip and opacity narrowed on the way down. The list fields are scratch space of a running
 * Build, so builds on one builder must not overlap.
 */
using Novella.Engine.Media;
using Novella.Engine.Scene;
using Novella.Engine.Ui;

namespace Novella.Engine.Drawing;

/// <summary>
/// Decides what a frame draws: the world's sprites through the first camera by sorting order, camera layers (video
/// frames), then the canvases by draw order, each fitted into its camera's clipped viewport, with masks as clips,
/// group alpha, selection shading and the keyboard focus outline. Whatever lies outside every camera stays black.
/// Reuses its buffers, so a steady frame allocates nothing.
/// </summary>
public sealed class DrawListBuilder
{
    private readonly List<ViewCamera> cameras = new();
    private readonly List<SpriteLayer> sprites = new();
    private readonly List<ICameraLayer> layers = new();

    /// <summary>Rebuilds the list for the world as it is now, on a screen of the given size.</summary>
    public void Build(SceneWorld world, int width, int height, DrawList into)
    {
        // Items go to a second buffer until End compares it with the previous frame's and swaps
        // the two, so readers see the old list until then.
        into.Begin(width, height);
        cameras.Clear();
        world.FindAllOfType(cameras);
        var first = FirstActive(cameras);
        // With no active camera the sprites are fitted into the whole screen.
        var worldArea = first is not null ? first.PixelRect(width, height) : new Rect(0, 0, width, height);
        AddSprites(world, CanvasPlacement.Fit(worldArea), into);
        AddCameraLayers(world, width, height, into);
        var canvases = world.Pointer.Picker.CanvasesInDrawOrder();
        for (var i = 0; i < canvases.Count; i++) AddCanvas(canvases[i], width, height, into);
        into.End();
    }

    private static ViewCamera? FirstActive(List<ViewCamera> all)
    {
        for (var i = 0; i < all.Count; i++)
            if (all[i].IsActiveAndEnabled) return all[i];
        return null;
    }

    /// <summary>
    /// The reference rectangle on screen, cut to the placement's area. It may be empty;
    /// PixelClip.Of then answers null and nothing is drawn.
    /// </summary>
    private static Rect Visible(CanvasPlacement placement)
        => placement.ToScreen(new Rect(0, 0, UiCanvas.ReferenceWidth, UiCanvas.ReferenceHeight)).Intersect(placement.Area);

    /// <summary>True when an opacity survives the 8-bit colour the screen takes.</summary>
    private static bool Shows(float alpha) => alpha * 255f + 0.5f >= 1f;

    private void AddSprites(SceneWorld world, CanvasPlacement placement, DrawList into)
    {
        sprites.Clear();
        world.FindAllOfType(sprites);
        // Sprites below a canvas are drawn with it, in its hierarchy order.
        sprites.RemoveAll(static s => !s.IsActiveAndEnabled || s.Picture is null || WidgetPicker.CanvasOf(s.Object) is not null);
        if (sprites.Count == 0 || PixelClip.Of(Visible(placement)) is not { } clip) return;
        // Ties must keep their order: the list is compared item by item, so two equal sprites
        // trading places would count as a changed frame.
        StableSort.ByKey(sprites, static s => s.SortingOrder);
        for (var i = 0; i < sprites.Count; i++) AddSprite(sprites[i], null, placement, clip, 1f, into);
    }

    /// <summary>
    /// Serves world sprites (null canvas, alpha 1) and sprites inside a canvas (inherited alpha).
    /// Callers have already dropped sprites without a picture.
    /// </summary>
    private static void AddSprite(SpriteLayer sprite, UiCanvas? canvas, CanvasPlacement placement, Rect clip, float alpha, DrawList into)
    {
        var picture = sprite.Picture!;
        var tint = sprite.Tint.WithAlpha(sprite.Tint.A * alpha);
        // An opacity under about 0.002 is dropped: tint 0.5 in a group of 0.003 gives 0.0015, and
        // 0.0015 * 255 + 0.5 is about 0.88, below 1.
        if (picture.Texture.Released || sprite.WorldRect is not { } rect || !Shows(tint.A)) return;
        into.Add(new DrawItem
        {
            Kind = DrawKind.Picture,
            Object = sprite.Object,
            Canvas = canvas,
            DrawOrder = canvas?.DrawOrder ?? DrawItem.WorldOrder,
            SortOrder = sprite.SortingOrder,
            Texture = picture.Texture,
            TextureVersion = picture.Texture.Version,
            Source = picture.Rect,
            Target = placement.ToScreen(rect),
            CanvasRect = canvas is null ? null : rect,
            Tint = tint,
            Clip = clip,
        });
    }

    /// <summary>Camera layers (video frames) fill their camera's fitted area over the sprites.</summary>
    private void AddCameraLayers(SceneWorld world, int width, int height, DrawList into)
    {
        layers.Clear();
        world.FindAllOfType(layers);
        for (var i = 0; i < layers.Count; i++)
        {
            var layer = layers[i];
            if (!layer.LayerVisible || layer.LayerTexture is not { Released: false } frame || layer.TargetCamera is not { } camera) continue;
            if (!camera.IsActiveAndEnabled || !Shows(layer.LayerAlpha)) continue;
            // Fitted into the layer's own camera, which need not be the first one the sprites use.
            var placement = CanvasPlacement.Fit(camera.PixelRect(width, height));
            if (PixelClip.Of(Visible(placement)) is not { } clip) continue;
            // The draw order equals that of world sprites, so only the later place in the list
            // puts the layer over them.
            into.Add(new DrawItem
            {
                Kind = DrawKind.Picture,
                Object = (layer as SceneComponent)?.Object,
                DrawOrder = DrawItem.WorldOrder,
                Texture = frame,
                TextureVersion = frame.Version,
                Source = new Rect(0, 0, frame.Width, frame.Height),
                Target = placement.ToScreen(new Rect(0, 0, UiCanvas.ReferenceWidth, UiCanvas.ReferenceHeight)),
                Tint = Color.White.WithAlpha(layer.LayerAlpha),
                Clip = clip,
            });
        }
    }

    private static void AddCanvas(UiCanvas canvas, int width, int height, DrawList into)
    {
        var placement = canvas.Placement(width, height);
        if (placement.Scale <= 0) return;
        AddBranch(canvas.Object, canvas, placement, Visible(placement), 1f, into);
    }

    /// <summary>
    /// Adds an object before its children, so children paint over it. Clip and alpha are passed by
    /// value: what a group or mask changes here reaches the descendants but not the siblings.
    /// </summary>
    private static void AddBranch(SceneObject obj, UiCanvas canvas, CanvasPlacement placement, Rect clip, float alpha, DrawList into)
    {
        if (!obj.ActiveInHierarchy) return;
        // A nested canvas that is disabled does not stop the walk; its content is drawn as part of
        // the outer canvas.
        if (obj != canvas.Object && obj.Component<UiCanvas>() is { Enabled: true }) return; // drawn in its own turn
        var components = obj.Components;
        // Groups and masks are gathered in a pass of their own, so they affect the object's
        // graphics wherever they stand among the components. Alphas multiply: a 0.5 group inside a
        // 0.5 group gives 0.25.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UiGroup { IsDestroyed: false, Enabled: true } group) alpha *= group.Alpha;
            else if (components[i] is UiMask { IsActiveAndEnabled: true } mask) clip = clip.Intersect(placement.ToScreen(mask.CanvasRect));
        }
        // Only the items get the clip widened to whole pixels. Children inherit the exact one, so
        // rounding does not add up: edges 10.4 to 20.6 become 10 to 21 here, but a child's mask
        // still cuts against 10.4 to 20.6.
        if (alpha > 0 && PixelClip.Of(clip) is { } pixels)
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is UiGraphic { IsActiveAndEnabled: true } graphic) AddGraphic(graphic, canvas, placement, pixels, alpha, into);
                else if (components[i] is SpriteLayer { IsActiveAndEnabled: true, Picture: not null } sprite) AddSprite(sprite, canvas, placement, pixels, alpha, into);
            }
        for (var i = 0; i < obj.Transform.ChildCount; i++)
            AddBranch(obj.Transform.Child(i).Object, canvas, placement, clip, alpha, into);
    }

    private static void AddGraphic(UiGraphic graphic, UiCanvas canvas, CanvasPlacement placement, Rect clip, float alpha, DrawList into)
    {
        var shade = SelectionShade.Of(graphic);
        // State shading and group alpha combine: an opaque disabled widget has alpha 0.6, and in a
        // 0.5 group 0.3.
        var tint = shade.WithAlpha(shade.A * alpha);
        if (!Shows(tint.A)) return;
        var item = new DrawItem
        {
            Object = graphic.Object,
            Canvas = canvas,
            DrawOrder = canvas.DrawOrder,
            Target = placement.ToScreen(graphic.CanvasRect),
            CanvasRect = graphic.CanvasRect,
            Tint = tint,
            Clip = clip,
        };
        // The shared item gets its kind and content here. A raw image without a live texture, an
        // empty text or another kind of graphic adds nothing.
        switch (graphic)
        {
            case UiImage image:
                AddImage(image, item, into);
                // Added after the image so that it lies on top, and only when focus did not come
                // from the pointer. It frames the whole target, even if the picture was shrunk to
                // keep its aspect. At scale 1 it is 4 pixels wide; at 0.4 the minimum of 2
                // replaces 1.6.
                if (image.Object.Component<UiSelectable>() is { IsSelected: true } && !UiFocus.Of(graphic.World).ByPointer)
                    into.Add(item with
                    {
                        Kind = DrawKind.Outline,
                        Tint = Color.White.WithAlpha(tint.A),
                        LineWidth = Math.Max(2f, 4f * placement.Scale),
                    });
                break;
            case UiRawImage { Texture: { Released: false } texture }:
                into.Add(item with
                {
                    Kind = DrawKind.Picture,
                    Texture = texture,
                    TextureVersion = texture.Version,
                    Source = new Rect(0, 0, texture.Width, texture.Height),
                });
                break;
            case UiText { Text.Length: > 0 } label when label.FontSize > 0:
                into.Add(item with
                {
                    Kind = DrawKind.Text,
                    Text = label.Text,
                    FontSize = label.FontSize * placement.Scale,
                    Alignment = label.Alignment,
                    Wrap = label.WordWrap,
                });
                break;
        }
    }

    private static void AddImage(UiImage image, DrawItem item, DrawList into)
    {
        // An image without a picture is a plain rectangle in its tint.
        if (image.Picture is not { } picture)
        {
            into.Add(item with { Kind = DrawKind.Rectangle });
            return;
        }
        if (picture.Texture.Released) return;
        var target = item.Target;
        // The height check keeps the aspect from being a division by zero.
        if (image.PreserveAspect && picture.Rect.Height > 0 && target.Height != 0)
            target = FitAspect(target, picture.Rect.Width / picture.Rect.Height);
        into.Add(item with
        {
            Kind = DrawKind.Picture,
            Texture = picture.Texture,
            TextureVersion = picture.Texture.Version,
            Source = picture.Rect,
            Target = target,
        });
    }

    /// <summary>
    /// The largest rectangle of the given aspect (width over height) centred in the area. For 300 x
    /// 100 and aspect 2, the width is min(300, 200) = 200 and the height 100, moved right by 50.
    /// </summary>
    private static Rect FitAspect(Rect area, float aspect)
    {
        var width = Math.Min(area.Width, area.Height * aspect);
        var height = width / aspect;
        return new Rect(area.X + (area.Width - width) / 2, area.Y + (area.Height - height) / 2, width, height);
    }
}
