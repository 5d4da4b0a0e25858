namespace Novella.Engine.Ui;

/// <summary>
/// Renders the current scene graph into a texture of the given size (save thumbnails). The desktop host
/// registers one as a world service; without one (headless) callers fall back to what they have.
/// </summary>
public interface IScreenCapture
{
    /// <summary>The scene as drawn now, scaled to width x height; null when it cannot be captured (logged by the capturer).</summary>
    ImageTexture? Capture(int width, int height);
}
