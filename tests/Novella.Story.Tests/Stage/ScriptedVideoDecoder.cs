using Novella.Engine.Data;
using Novella.Engine.Media;

namespace Novella.Story.Tests.Stage;

/// <summary>A video decoder whose clips all last <see cref="Frames"/> one-pixel frames at 8 a second.</summary>
public sealed class ScriptedVideoDecoder : IVideoDecoder
{
    public int Frames { get; set; } = 8;

    public List<(string Clip, bool Loop)> Opened { get; } = new();

    public IVideoStream Open(string clipName, IContentCatalog content, bool loop)
    {
        Opened.Add((clipName, loop));
        return new ScriptedVideoStream(Frames);
    }
}
