using Novella.Engine.Media;

namespace Novella.Engine.Ui;

/// <summary>A full-viewport picture drawn by a camera over its world sprites and under the canvases (video frames).</summary>
public interface ICameraLayer
{
    /// <summary>The camera whose viewport it fills; null for none (not drawn).</summary>
    ViewCamera? TargetCamera { get; }

    /// <summary>The frame to show, or null while there is none.</summary>
    ImageTexture? LayerTexture { get; }

    /// <summary>Whether it is drawn this frame.</summary>
    bool LayerVisible { get; }

    /// <summary>Opacity 0..1.</summary>
    float LayerAlpha { get; }
}
