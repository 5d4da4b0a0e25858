using Novella.Engine.Scene;

namespace Novella.Scenes.Samples;

/// <summary>Takes the jump clip's event on the square's own object and passes it to the sample's driver.</summary>
public sealed class JumpRelay : SceneComponent
{
    public MediaSampleDriver? Driver;

    public void Landed() => Driver?.Landed();
}
