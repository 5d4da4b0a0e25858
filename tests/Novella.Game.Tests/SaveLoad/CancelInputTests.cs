using Novella.Engine.Ui;
using Novella.Story.Screens;

namespace Novella.Game.Tests.SaveLoad;

public sealed class CancelInputTests : IDisposable
{
    private readonly SaveLoadFixture f = new();

    public void Dispose() => f.Dispose();

    private void Cancel()
    {
        f.Input.CancelChannel.Trigger();
        f.Tick(30);
    }

    [Fact]
    public void The_cancel_input_closes_the_topmost_screen_first_even_one_of_a_scene_loaded_later()
    {
        StoryScreen settings = null!;
        f.Test.Build(b =>
        {
            var root = b.Object("SettingsUI");
            root.Add<UiCanvas>();
            settings = root.Add<StoryScreen>();
            var close = b.Child(root, "Close").Add<UiButton>();
            close.Clicked.Subscribe(settings.Hide);
        }, "settings");
        f.Tick(2);
        f.Show(SaveLoadMode.Load);
        f.Run(settings.Show);
        f.Tick(30);

        Cancel();
        Assert.False(settings.IsShown);
        Assert.True(f.Screen.IsShown);

        Cancel();
        Assert.False(f.Screen.IsShown);
    }

    [Fact]
    public void The_cancel_input_while_a_question_is_open_answers_it_no_and_leaves_the_screen()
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
        Assert.True(File.Exists(f.SlotFile(1)));
    }
}
