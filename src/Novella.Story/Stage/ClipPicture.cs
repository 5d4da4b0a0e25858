using System.Numerics;
using Novella.Engine.Media;
using Novella.Engine.Scene;
using Novella.Engine.Ui;

namespace Novella.Story.Stage;

/// <summary>Shows a video surface's frames as a world sprite stretched over the stage.</summary>
public sealed class ClipPicture : SceneComponent
{
    public VideoSurface? Surface;

    public SpriteLayer? Layer;

    /// <summary>True while the clip should be seen.</summary>
    public bool Shown;

    protected override void OnFrame() => Sync();

    /// <summary>Points the sprite at the surface's frame texture and switches it on while shown and a frame exists.</summary>
    public void Sync()
    {
        if (Surface is null || Layer is null) return;
        var frame = Surface.Frame;
        if (frame is not null && Layer.Picture?.Texture != frame)
        {
            Layer.Picture = Picture.FromTexture(frame, new Rect(0, 0, frame.Width, frame.Height), new Vector2(0.5f, 0.5f));
            Layer.Transform.LocalScale = UiCanvas.ReferenceSize / new Vector2(frame.Width, frame.Height);
        }
        Layer.Enabled = Shown && frame is not null;
    }
}
