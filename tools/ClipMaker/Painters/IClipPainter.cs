using Novella.Tools.ContentKit;

namespace Novella.Tools.ClipMaker.Painters;

/// <summary>Draws one frame of a clip at a point of its run (0 at the start, 1 at the end; loops come back to frame 0).</summary>
public interface IClipPainter
{
    void Paint(Canvas c, double phase);
}
