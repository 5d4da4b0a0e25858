/*
 * Loads the Vuvuda character through GameKit, gives it an outfit and pose, and checks which
 * accessory layers its ShadesManager switches. The layers are set by hand first, so the states
 * found after ReloadCharacter show what that call changed and what it left alone.
 */
using Novella.Engine.Ui;
using Novella.Game.Presentation;
using Novella.Story.Stage;
using Novella.TestKit;

namespace Novella.Game.Tests.Presentation;

/// <summary>The shipped Vuvuda: the shades follow the pose in the casual outfit, the helmet in the sports outfit.</summary>
public sealed class VuvudaLayerTests
{
    [Theory]
    [InlineData("casual.front", "shades", "helmet", "front", "side")]
    [InlineData("casual.side", "shades", "helmet", "side", "front")]
    [InlineData("sports.front", "helmet", "shades", "front", "side")]
    [InlineData("sports.side", "helmet", "shades", "side", "front")]
    public void TheOutfitsAccessoryShowsOnlyInThePoseAndTheOtherOneIsLeftAsItWas(string appearance, string follows, string left, string pose, string other)
    {
        using var kit = new GameKit();
        kit.Tick(4);
        var actor = (LayeredCharacterActor)kit.Story.Get<CharacterCast>().GetOrAdd("Vuvuda");
        kit.World.RunOnContext(() => actor.ChangeAppearance(appearance, 0, EasingKind.Linear, null));
        actor.Visible = true;
        kit.Tick(3);

        // Turned against the rule, then a pass of the character's own manager.
        Layer(actor, $"extra/{follows}/{pose}").Enabled = false;
        Layer(actor, $"extra/{follows}/{other}").Enabled = true;
        Layer(actor, $"extra/{left}/{pose}").Enabled = true;
        Layer(actor, $"extra/{left}/{other}").Enabled = false;
        // For "casual.side" this must turn shades/side on and shades/front off. The helmet layers
        // keep their hand-set states, side on and front off, which is the reverse of nothing
        // having been touched only for the shades.
        actor.Object.Component<ShadesManager>()!.ReloadCharacter();

        Assert.True(Layer(actor, $"extra/{follows}/{pose}").Enabled);
        Assert.False(Layer(actor, $"extra/{follows}/{other}").Enabled);
        Assert.True(Layer(actor, $"extra/{left}/{pose}").Enabled);
        Assert.False(Layer(actor, $"extra/{left}/{other}").Enabled);
        Assert.Empty(kit.PlayErrors());
    }

    /// <summary>
    /// Walks the object tree one name at a time and throws with the full path, so a missing layer
    /// is reported by name and not as a null reference.
    /// </summary>
    private static SpriteLayer Layer(LayeredCharacterActor actor, string path)
    {
        var t = actor.Object.Transform;
        foreach (var name in path.Split('/'))
            t = t.ChildNamed(name) ?? throw new InvalidOperationException($"Vuvuda has no layer \"{path}\".");
        return t.Object.Component<SpriteLayer>() ?? throw new InvalidOperationException($"\"{path}\" is no sprite layer.");
    }
}
