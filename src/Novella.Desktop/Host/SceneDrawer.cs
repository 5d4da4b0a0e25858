using Novella.Engine.Media;
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Color = Novella.Engine.Ui.Color;
using Rect = Novella.Engine.Ui.Rect;

namespace Novella.Desktop.Host;

/// <summary>
/// Draws the scene graph: the world's sprites through the first camera, camera layers (video frames), then the canvases by
/// draw order, each fitted into its camera's clipped viewport.
/// Whatever lies outside every camera stays black. The drawing goes into a <see cref="DrawList"/>; the window library
/// draws that list (<see cref="DrawListPainter"/>).
/// </summary>
public sealed class SceneDrawer
{
    private DrawList list = null!;

    /// <summary>Adds the world's drawing at the given size to the list (begun by the caller).</summary>
    public void Draw(DrawList into, SceneWorld world, int width, int height)
    {
        list = into;
        var cameras = world.FindAllOfType<ViewCamera>();
        cameras.RemoveAll(static c => !c.IsActiveAndEnabled);
        var worldArea = cameras.Count > 0 ? cameras[0].PixelRect(width, height) : new Rect(0, 0, width, height);
        var worldPlacement = CanvasPlacement.Fit(worldArea);
        DrawSprites(world, worldPlacement);
        DrawCameraLayers(world, width, height);
        foreach (var canvas in world.Pointer.Picker.CanvasesInDrawOrder()) DrawCanvas(canvas, width, height);
    }

    private static Rect Visible(CanvasPlacement placement)
        => placement.ToScreen(new Rect(0, 0, UiCanvas.ReferenceWidth, UiCanvas.ReferenceHeight)).Intersect(placement.Area);

    private void DrawSprites(SceneWorld world, CanvasPlacement placement)
    {
        var sprites = world.FindAllOfType<SpriteLayer>();
        // Sprites below a canvas are drawn with it, in its hierarchy order.
        sprites.RemoveAll(static s => !s.IsActiveAndEnabled || s.Picture is null || WidgetPicker.CanvasOf(s.Object) is not null);
        if (sprites.Count == 0 || !list.BeginClip(Visible(placement))) return;
        foreach (var sprite in sprites.Select((s, i) => (s, i)).OrderBy(p => p.s.SortingOrder).ThenBy(p => p.i).Select(p => p.s))
            DrawSprite(sprite, placement, 1f);
        list.EndClip();
    }

    private void DrawSprite(SpriteLayer sprite, CanvasPlacement placement, float alpha)
    {
        var picture = sprite.Picture!;
        if (sprite.WorldRect is not { } rect) return;
        list.Texture(picture.Texture, picture.Rect, placement.ToScreen(rect), Paint.ToRaylib(sprite.Tint, alpha));
    }

    /// <summary>Camera layers (video frames) fill their camera's fitted area over the sprites.</summary>
    private void DrawCameraLayers(SceneWorld world, int width, int height)
    {
        foreach (var layer in world.FindAllOfType<ICameraLayer>())
        {
            if (!layer.LayerVisible || layer.LayerTexture is not { } frame || layer.TargetCamera is not { } camera) continue;
            if (!camera.IsActiveAndEnabled) continue;
            var placement = CanvasPlacement.Fit(camera.PixelRect(width, height));
            if (!list.BeginClip(Visible(placement))) continue;
            list.Texture(frame, new Rect(0, 0, frame.Width, frame.Height),
                placement.ToScreen(new Rect(0, 0, UiCanvas.ReferenceWidth, UiCanvas.ReferenceHeight)),
                Paint.ToRaylib(Color.White, layer.LayerAlpha));
            list.EndClip();
        }
    }

    private void DrawCanvas(UiCanvas canvas, int width, int height)
    {
        var placement = canvas.Placement(width, height);
        if (placement.Scale <= 0) return;
        DrawBranch(canvas.Object, canvas, placement, Visible(placement), 1f);
    }

    private void DrawBranch(SceneObject obj, UiCanvas canvas, CanvasPlacement placement, Rect clip, float alpha)
    {
        if (!obj.ActiveInHierarchy) return;
        if (obj != canvas.Object && obj.Component<UiCanvas>() is { Enabled: true }) return; // drawn in its own turn
        foreach (var group in obj.ComponentsOf<UiGroup>())
            if (group.Enabled) alpha *= group.Alpha;
        foreach (var mask in obj.ComponentsOf<UiMask>())
            if (mask.IsActiveAndEnabled) clip = clip.Intersect(placement.ToScreen(mask.CanvasRect));
        if (alpha > 0 && !clip.IsEmpty)
            foreach (var component in obj.Components)
            {
                if (component is UiGraphic { IsActiveAndEnabled: true } graphic) DrawGraphic(graphic, placement, clip, alpha);
                else if (component is SpriteLayer { IsActiveAndEnabled: true, Picture: not null } sprite && list.BeginClip(clip))
                {
                    DrawSprite(sprite, placement, alpha);
                    list.EndClip();
                }
            }
        for (var i = 0; i < obj.Transform.ChildCount; i++)
            DrawBranch(obj.Transform.Child(i).Object, canvas, placement, clip, alpha);
    }

    private void DrawGraphic(UiGraphic graphic, CanvasPlacement placement, Rect clip, float alpha)
    {
        var target = placement.ToScreen(graphic.CanvasRect);
        var tint = Paint.ToRaylib(Shade(graphic), alpha);
        if (tint.A == 0 || !list.BeginClip(clip)) return;
        switch (graphic)
        {
            case UiImage image:
                DrawImage(image, target, tint);
                if (image.Object.Component<UiSelectable>() is { IsSelected: true } focused && !UiFocus.Of(focused.World).ByPointer)
                    list.RectangleLines(target, Math.Max(2f, 4f * placement.Scale), new Raylib_cs.Color(255, 255, 255, (int)tint.A));
                break;
            case UiRawImage raw when raw.Texture is not null:
                list.Texture(raw.Texture, new Rect(0, 0, raw.Texture.Width, raw.Texture.Height), target, tint);
                break;
            case UiText label:
                list.Text(label.Text, label.FontSize * placement.Scale, label.Alignment, label.WordWrap, target, tint);
                break;
        }
        list.EndClip();
    }

    /// <summary>A widget's own graphic is shaded by its state (pressed darker, disabled faded).</summary>
    private static Color Shade(UiGraphic graphic)
    {
        if (graphic.Object.Component<UiSelectable>() is not { } widget) return graphic.Tint;
        var t = graphic.Tint;
        return widget.State switch
        {
            SelectionState.Highlighted or SelectionState.Selected => new Color(t.R * 0.9f, t.G * 0.9f, t.B * 0.9f, t.A),
            SelectionState.Pressed => new Color(t.R * 0.72f, t.G * 0.72f, t.B * 0.72f, t.A),
            SelectionState.Disabled => new Color(t.R * 0.7f, t.G * 0.7f, t.B * 0.7f, t.A * 0.6f),
            _ => t,
        };
    }

    private void DrawImage(UiImage image, Rect target, Raylib_cs.Color tint)
    {
        if (image.Picture is not { } picture)
        {
            list.Rectangle(target, tint);
            return;
        }
        if (image.PreserveAspect && picture.Rect.Height > 0 && target.Height != 0)
            target = FitAspect(target, picture.Rect.Width / picture.Rect.Height);
        list.Texture(picture.Texture, picture.Rect, target, tint);
    }

    private static Rect FitAspect(Rect area, float aspect)
    {
        var width = Math.Min(area.Width, area.Height * aspect);
        var height = width / aspect;
        return new Rect(area.X + (area.Width - width) / 2, area.Y + (area.Height - height) / 2, width, height);
    }
}
