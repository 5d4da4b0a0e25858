/*
 * Renders the world at a requested pixel size into a temporary render texture, then copies the
 * result into a managed array that outlives it. The builder fills one draw list, which the drawer
 * then paints; that list is a field shared by successive captures, so captures must not overlap.
 * The raylib calls need the window's graphics context.
 */
using Novella.Engine.Drawing;
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using static Raylib_cs.Raylib;

namespace Novella.Desktop.Host;

/// <summary>Draws the scene into an off-screen texture and reads its pixels back (save thumbnails).</summary>
public sealed class WindowCapture : IScreenCapture
{
    private readonly SceneWorld world;
    private readonly SceneDrawer drawer;
    private readonly DrawListBuilder builder;
    private readonly DrawList list = new();

    public WindowCapture(SceneWorld world, SceneDrawer drawer, DrawListBuilder builder)
    {
        this.world = world;
        this.drawer = drawer;
        this.builder = builder;
    }

    public unsafe ImageTexture? Capture(int width, int height)
    {
        if (width < 1 || height < 1)
        {
            world.Log.Error($"A capture of {width}x{height} pixels was asked for.");
            return null;
        }
        var target = LoadRenderTexture(width, height);
        try
        {
            BeginTextureMode(target);
            builder.Build(world, width, height, list);
            drawer.Draw(list);
            EndTextureMode();
            var image = LoadImageFromTexture(target.Texture);
            // OpenGL keeps the bottom row first, so without this flip the picture would be upside
            // down.
            ImageFlipVertical(&image);
            // Forces four bytes per pixel, which the array length below relies on: 320x180 gives
            // 230,400 bytes.
            ImageFormat(&image, Raylib_cs.PixelFormat.UncompressedR8G8B8A8);
            var pixels = new byte[width * height * 4];
            new ReadOnlySpan<byte>(image.Data, pixels.Length).CopyTo(pixels);
            UnloadImage(image);
            // The read-back alpha is below 255 where translucent things were drawn; a thumbnail is opaque.
            for (var i = 3; i < pixels.Length; i += 4) pixels[i] = 255;
            return new ImageTexture(width, height, pixels, "capture");
        }
        finally
        {
            UnloadRenderTexture(target);
        }
    }
}
