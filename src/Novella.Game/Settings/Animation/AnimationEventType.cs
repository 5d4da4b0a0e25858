using Novella.Engine.Scene;

namespace Novella.Game.Settings.Animation;

/// <summary>Identity key of an animation event: two assets are two keys, whatever their names.</summary>
[AssetMenu("AnimationEventType", "AnimationEventType", 1)]
public sealed class AnimationEventType : SharedAsset
{
    public override string ToString() => $"{AssetName} (AnimationEventType)";
}
