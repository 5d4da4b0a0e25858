namespace Novella.Engine.Animation;

/// <summary>A component whose opacity alpha tracks can drive (images and texts).</summary>
public interface IAlphaTarget
{
    /// <summary>Opacity, 0..1.</summary>
    float Alpha { get; set; }
}
