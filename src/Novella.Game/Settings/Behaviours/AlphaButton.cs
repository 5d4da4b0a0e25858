using Novella.Engine.Scene;
using Novella.Engine.Ui;

namespace Novella.Game.Settings.Behaviours;

/// <summary>Lets its image take the pointer only where the picture is nearly opaque.</summary>
public sealed class AlphaButton : SceneComponent
{
    public const float Threshold = 0.9f;

    protected override void OnStarted()
    {
        var image = Object.Component<UiImage>()
            ?? throw new InvalidOperationException($"AlphaButton on \"{Object.Path}\" has no image on its object.");
        image.AlphaHitThreshold = Threshold;
    }
}
