/*
 * Checks what the cancel input does on the save-load screen when something else lies over it,
 * either the settings screen or an open question. The fixture supplies the world with the
 * save-load and confirmation scenes. One test triggers the cancel channel directly, the other
 * presses Escape through the input of the next frame.
 */
using Novella.Story.Screens;

namespace Novella.Game.Tests.SaveLoad;

public sealed class CancelInputTests : IDisposable
{
    private readonly SaveLoadFixture f = new();

    public void Dispose() => f.Dispose();

    private void Cancel()
    {
        f.Input.CancelChannel.Trigger();
        // The ticks let a closing screen finish before IsShown is read.
        f.Tick(30);
    }

    [Fact]
    public void TheCancelInputClosesTheTopmostScreenFirstEvenOneOfASceneLoadedLater()
    {
        // The shipped settings scene (with the presentation and backlog it binds to), loaded after the save-load screen.
        f.Kit.Open("presentation");
        f.Kit.Open(Novella.Scenes.Settings.SettingsScene.SceneAddress);
        f.Kit.Open("backlog");
        var settings = StoryScreens.Of(f.World).Get("SettingsUI")!;
        f.Tick(2);
        f.Show(SaveLoadMode.Load);
        // Settings is shown after the load screen, which makes it the topmost and the first to
        // close.
        f.Run(settings.Show);
        f.Tick(30);

        Cancel();
        Assert.False(settings.IsShown);
        Assert.True(f.Screen.IsShown);

        Cancel();
        Assert.False(f.Screen.IsShown);
        Assert.Empty(f.Kit.Errors);
    }

    [Fact]
    public void TheCancelInputWhileAQuestionIsOpenAnswersItNoAndLeavesTheScreen()
    {
        f.Save(1);
        f.Show(SaveLoadMode.Load);
        f.ClickTile(0);
        f.Click(f.Manager.deleteButton!);

        var escape = f.World.Input.Next;
        escape.KeysPressed.Add(Novella.Engine.Input.Key.Escape);
        f.Tick(30);

        Assert.Null(f.Dialog.CurrentMessage);
        Assert.True(f.Screen.IsShown);
        // The save file still being there proves that the question was answered No and not Yes.
        Assert.True(File.Exists(f.SlotFile(1)));
    }
}
