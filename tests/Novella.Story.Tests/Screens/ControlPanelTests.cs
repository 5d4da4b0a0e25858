using Novella.Engine.Input;
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Story.Screens;
using Novella.Story.State;

namespace Novella.Story.Tests.Screens;

public sealed class ControlPanelTests : IDisposable
{
    private readonly StoryTestWorld t = new();
    private readonly ControlPanel panel = null!;
    private readonly SaveLoadScreenBase saveLoad = null!;
    private readonly BacklogScreenBase backlog = null!;
    private readonly ClickThroughScreenBase clickThrough = null!;

    public ControlPanelTests()
    {
        t.Script("S", "One.", "Two.", "Three.");
        (SaveLoadScreenBase SaveLoad, BacklogScreenBase Backlog, ConfirmationDialog Dialog) menus = default!;
        ControlPanel made = null!;
        t.Build(b =>
        {
            menus = ScreenKit.Menus(b);
            made = ScreenKit.Panel(b);
        });
        panel = made;
        saveLoad = menus.SaveLoad!;
        backlog = menus.Backlog!;
        clickThrough = t.World.FindFirstOfType<ClickThroughScreenBase>()!;
        t.Tick();
        t.Run(() => StoryTask.RunDetached(t.Services.Get<GameStateStore>().ResetAll(null, () => t.Player.PlayFrom("S"))));
        t.Tick(40);
    }

    public void Dispose() => t.Dispose();

    private static float X(int button) => button * 200 + 100;

    [Fact]
    public void ThePanelShowsWhenAGameStartsAndItsButtonsOpenTheScreens()
    {
        Assert.True(panel.IsShown);

        t.Click(X(2), 40);
        Assert.True(saveLoad.IsShown);
        Assert.Equal(SaveLoadMode.Save, saveLoad.Mode);
        saveLoad.Hide();
        t.Click(X(3), 40);
        Assert.Equal(SaveLoadMode.Load, saveLoad.Mode);
        saveLoad.Hide();
        t.Click(X(6), 40);
        Assert.True(backlog.IsShown);
        backlog.Hide();
        t.Click(X(0), 40);
        Assert.True(t.Player.IsAutoPlaying);
    }

    [Fact]
    public void HidingTheInterfaceHidesPanelAndPrintersUntilTheClickThroughScreenIsClicked()
    {
        t.Click(X(8), 40);
        t.Tick(30);

        Assert.True(panel.InterfaceHidden);
        Assert.False(panel.IsShown);
        Assert.True(clickThrough.IsShown);
        Assert.Equal(0f, UiGroup.AlphaAt(t.Engine.Stage.Printers));
        t.Continue();
        Assert.Equal(0, t.Player.CurrentLineIndex);

        t.Click(960, 540);
        t.Tick(30);

        Assert.False(panel.InterfaceHidden);
        Assert.True(panel.IsShown);
        Assert.False(clickThrough.IsShown);
        Assert.Null(clickThrough.onClick);
        Assert.Equal(1f, UiGroup.AlphaAt(t.Engine.Stage.Printers));
        Assert.Equal(0, t.Player.CurrentLineIndex);
        t.Continue();
        Assert.Equal(1, t.Player.CurrentLineIndex);
    }

    [Fact]
    public void TheHideKeyHidesTheInterfaceAndQuickSaveAndLoadKeysUseTheQuickSlots()
    {
        t.World.Input.Next.KeysPressed.Add(Key.F5);
        t.Tick(2);
        Assert.True(t.Services.Get<GameStateStore>().SlotStore.Exists("GameQuickSave1"));
        t.Tick(40);
        t.Continue();
        t.Tick(40);
        Assert.Equal(1, t.Player.CurrentLineIndex);

        t.World.Input.Next.KeysPressed.Add(Key.F9);
        t.Tick(40);
        Assert.Equal(0, t.Player.CurrentLineIndex);

        t.World.Input.Next.KeysPressed.Add(Key.H);
        t.Tick();
        Assert.True(panel.InterfaceHidden);
    }

    [Fact]
    public void AClickThroughScreenThatBlocksInteractionOnlyCallsItsAction()
    {
        var clicks = 0;
        clickThrough.Show(() => clicks++, false);
        t.Tick(30);

        t.Click(960, 540);
        t.Click(960, 540);

        Assert.Equal(2, clicks);
        Assert.True(clickThrough.IsShown);
        clickThrough.HideScreen();
        t.Tick(2);
        t.Continue();
        Assert.Equal(1, t.Player.CurrentLineIndex);
    }
}
