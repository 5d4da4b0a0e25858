/*
 * Follows the shared "In Game Status" flag from the events that change it to the button that
 * depends on it. InGameStatusTracker sets the flag when a game is reset or loaded and clears it
 * when the title is shown, while ActivateInGame makes the save button usable only while the flag
 * is on. The constructor wires both to the same model asset, and ShowTitle and NewGame drive the
 * title screen and the state store.
 */
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Game.Settings.Models;
using Novella.Story.Screens;
using Novella.Story.State;

namespace Novella.Game.Tests.Settings;

public sealed class InGameStatusTrackerTests : IDisposable
{
    private readonly GameTestWorld t = new(story: GameTestWorld.GameStory());
    private readonly BoolObservableModel inGame;
    private TitleScreen title = null!;
    private UiButton save = null!;

    public InGameStatusTrackerTests()
    {
        // Assets are shared by name within a world, so the writer, the reader and the tests hold
        // one instance.
        inGame = t.World.Assets.Get<BoolObservableModel>("In Game Status");
        t.Build(s =>
        {
            var canvas = s.Object("Canvas");
            canvas.Add<UiCanvas>();
            // Starting hidden keeps the title from affecting the flag until a test shows it.
            title = s.Child(canvas, "TitleUI").Add(new TitleScreen { ShownAtStart = false });
            var menu = s.Child(canvas, "SaveButton");
            save = menu.Add<UiButton>();
            menu.Add(new ActivateInGame { inGameStatusSerialized = new InterfaceRef<IReadableModel<bool>>(inGame), button = save });
            s.Object("InGame").Add(new InGameStatusTracker { inGameStatusSerialized = new InterfaceRef<IWritableModel<bool>>(inGame) });
        });
        t.Tick();
    }

    public void Dispose() => t.Dispose();

    private GameStateStore Store => t.Story.Get<GameStateStore>();

    private void ShowTitle()
    {
        title.Object.Activate(true);
        title.Show();
        // Showing takes more than one frame, so plenty of ticks pass before the flag is checked.
        t.Tick(40);
    }

    private void NewGame()
    {
        // The title has to go before the reset, because a reset under a visible title leaves the
        // flag off.
        title.Hide();
        title.Object.Activate(false);
        // The reset is started without being awaited; the tick that follows lets it finish.
        t.World.RunOnContext(() => StoryTask.RunDetached(Store.ResetAll(null)));
        t.Tick();
    }

    [Fact]
    public void ANewGameSetsTheFlagAndTheTitleClearsIt()
    {
        ShowTitle();
        Assert.False(inGame.Value);
        NewGame();
        Assert.True(inGame.Value);
        Assert.True(save.Interactable);
        ShowTitle();
        Assert.False(inGame.Value);
        Assert.False(save.Interactable);
    }

    [Fact]
    public void AResetWhileTheTitleIsShownLeavesTheFlagOff()
    {
        ShowTitle();
        // The same reset as in NewGame, but with the title still up, so only the title's state can
        // account for the different result.
        t.World.RunOnContext(() => StoryTask.RunDetached(Store.ResetAll(null)));
        t.Tick();
        Assert.False(inGame.Value);
    }

    [Fact]
    public void LoadingAGameSetsTheFlag()
    {
        // A save has to exist before it can be loaded. It is made before the title is shown.
        t.World.RunOnContext(() => StoryTask.RunDetached(Store.SaveGame("GameSave1")));
        t.Tick(3);
        ShowTitle();
        Assert.False(inGame.Value);
        // The title is not hidden first here. Unlike a reset, a load turns the flag on all the
        // same.
        t.World.RunOnContext(() => StoryTask.RunDetached(Store.LoadGame("GameSave1")));
        t.Tick(3);
        Assert.True(inGame.Value);
        Assert.Empty(t.Errors);
    }
}
