using Novella.Engine.Scene;
using Novella.Engine.Ui;

namespace Novella.Game.Settings.Behaviours;

/// <summary>Puts the canvas on its own object at draw order 0 at start.</summary>
public sealed class SetSortingOrderZero : SceneComponent
{
    protected override void OnStarted()
    {
        var canvas = Object.Component<UiCanvas>()
            ?? throw new InvalidOperationException($"SetSortingOrderZero on \"{Object.Path}\" has no canvas on its object.");
        canvas.DrawOrder = 0;
    }
}
