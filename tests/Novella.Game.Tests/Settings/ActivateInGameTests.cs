/*
 * Checks that a button's clickable state follows a shared boolean model for as long as its
 * component is enabled. Each test builds objects through Make and then changes the model, whose
 * listeners run inside the setter, so the button can be read at once without a tick.
 */
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Game.Settings.Models;

namespace Novella.Game.Tests.Settings;

public sealed class ActivateInGameTests : IDisposable
{
    private readonly GameTestWorld t = new();
    /// <summary>
    /// This is the asset from the world, not a private copy, so one assignment reaches all the
    /// components a test has built with it.
    /// </summary>
    private readonly BoolObservableModel inGame;

    public ActivateInGameTests() => inGame = t.World.Assets.Get<BoolObservableModel>("In Game Status");

    public void Dispose() => t.Dispose();

    private ActivateInGame Make(string name, bool withModel = true, bool withButton = true)
    {
        ActivateInGame made = null!;
        t.Build(s =>
        {
            var obj = s.Object(name);
            var button = obj.Add<UiButton>();
            // Both references are set before the component is enabled, because enabling is when a
            // missing model or button is reported.
            made = obj.Add(new ActivateInGame
            {
                inGameStatusSerialized = new InterfaceRef<IReadableModel<bool>>(withModel ? inGame : null),
                button = withButton ? button : null,
            });
        }, name);
        return made;
    }

    private static bool Clickable(ActivateInGame a) => a.Object.Component<UiButton>()!.Interactable;

    [Fact]
    public void BeforeAnythingSetsTheFlagTheButtonIsNotClickableAndThenFollowsIt()
    {
        var save = Make("Save");
        // A button left alone is clickable, as the test without a model shows. False here means
        // that the component has already applied the unset flag.
        Assert.False(Clickable(save));
        inGame.Value = true;
        Assert.True(Clickable(save));
        inGame.Value = false;
        Assert.False(Clickable(save));
    }

    [Fact]
    public void ChangesWhileDisabledAreReadOnTheNextEnable()
    {
        var save = Make("Save");
        var load = Make("Load");
        save.Enabled = false;
        inGame.Value = true;
        Assert.False(Clickable(save));
        Assert.True(Clickable(load));

        save.Enabled = true;
        Assert.True(Clickable(save));

        // Deactivating the whole object also stops the updates, so Load keeps its old clickable
        // state while Save follows the flag.
        load.Object.Activate(false);
        inGame.Value = false;
        Assert.False(Clickable(save));
        Assert.True(Clickable(load));
    }

    [Fact]
    public void WithoutAModelEnablingFailsAndTheButtonKeepsItsState()
    {
        var broken = Make("Broken", withModel: false);
        Assert.True(Clickable(broken));
        Assert.Contains(t.Errors, e => e.Contains("has no In Game Status model"));
    }

    [Fact]
    public void WithoutAButtonEveryChangeReportsTheSameError()
    {
        Make("Broken", withButton: false);
        Assert.Single(t.Errors, e => e.Contains("has no button"));
        // The listener throws inside the setter, so the code that changes the flag receives the
        // exception.
        var failure = Assert.Throws<InvalidOperationException>(() => inGame.Value = true);
        Assert.Contains("has no button", failure.Message);
    }
}
