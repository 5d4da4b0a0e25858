namespace Novella.Engine.Ui;

/// <summary>A texture that something draws into (animated backgrounds, thumbnails); <see cref="Release"/> frees its memory.</summary>
public sealed class RenderTarget
{
    public RenderTarget(int width, int height, string name = "") => Texture = new ImageTexture(width, height, null, name);

    public ImageTexture Texture { get; }

    public int Width => Texture.Width;

    public int Height => Texture.Height;

    public bool Released => Texture.Released;

    /// <summary>Frees the GPU copy; drawing into it again allocates it anew.</summary>
    public void Release() => Texture.Release();
}
