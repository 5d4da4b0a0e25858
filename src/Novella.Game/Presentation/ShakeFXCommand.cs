/*
 * Finds the FX panel component in the loaded scenes and starts a shake on its transform, handing
 * back its task without waiting for the shake to end.
 */
using System.Numerics;
using Novella.Engine.Animation;
using Novella.Engine.Scene;
using Novella.Story.Commands;

namespace Novella.Game.Presentation;

/// <summary>"@ShakeFX strength:x,y": shakes the FX panel's object; the script goes on at once.</summary>
[ScriptAlias("ShakeFX")]
public sealed class ShakeFXCommand : StoryCommand
{
    public FloatArg duration = 0.5f;
    public FloatListArg strength = new();
    public IntArg vibration = 10;
    public IntArg randomness = 90;

    public override Task Execute(CommandToken token)
    {
        var fx = World.FindFirstOfType<FXpanelManager>()
                 ?? throw new InvalidOperationException("ShakeFX: there is no FXpanelManager in the loaded scenes.");
        // Strength starts without a value, so leaving it out or giving one item fails here, before
        // the indexes below are read; items after the second are ignored.
        if (!strength.HasValue || strength.Count < 2)
            throw new InvalidOperationException("ShakeFX: strength needs two items, x and y.");
        Tweens.Shake(fx.Transform, duration, new Vector2(strength[0], strength[1]), vibration, randomness,
            snapping: false, fadeOut: true, ShakeRandomness.Full);
        return StoryTask.Done;
    }
}
