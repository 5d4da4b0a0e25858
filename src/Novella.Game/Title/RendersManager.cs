using Novella.Engine.Scene;
using Novella.Engine.Ui;

namespace Novella.Game.Title;

/// <summary>Switches the title renders off and on together, and frees the clouds render texture.</summary>
public sealed class RendersManager : SceneComponent
{
    public List<SceneRenderer?> children = new();
    public RenderTarget? clouds;

    public void HideRenders() => Switch(false);

    public void ShowRenders() => Switch(true);

    public void ReleaseClouds() => clouds?.Release();

    private void Switch(bool on)
    {
        foreach (var renderer in children)
            if (renderer is not null) renderer.Enabled = on;
    }
}
