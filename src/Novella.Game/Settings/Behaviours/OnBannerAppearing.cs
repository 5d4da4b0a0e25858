using Novella.Engine.Scene;

namespace Novella.Game.Settings.Behaviours;

/// <summary>Raises its designer-bound event once at start.</summary>
public sealed class OnBannerAppearing : SceneComponent
{
    public SceneEvent onShow = new();

    protected override void OnStarted() => onShow.Raise();
}
