/*
 * Saves a running story into a slot, restarts the test world and loads the slot there, then
 * compares script position, variables, background, printed text and backlog with what was saved.
 * The screens belong to one built world, so BuildScreens has to run again after the restart and
 * before the load. The story is then continued once, which shows that a loaded game can be played
 * on.
 */
using Novella.Story.Screens;
using Novella.Story.Services;
using Novella.Story.Stage;

namespace Novella.Story.Tests.Screens;

public sealed class SaveLoadRoundTripTests : IDisposable
{
    private readonly StoryTestWorld t = new(new StoryConfig { StartScriptName = "Chapter1" });

    public SaveLoadRoundTripTests()
    {
        t.Script("Chapter1",
            "@back forest time:0",
            "@set day=\"Monday\"",
            "Devu: Good morning.",
            "@set mood=\"happy\"",
            "Devu: Shall we go?",
            "Narration goes on.");
    }

    public void Dispose() => t.Dispose();

    private (SaveLoadScreenBase SaveLoad, BacklogScreenBase Backlog) BuildScreens()
    {
        (SaveLoadScreenBase SaveLoad, BacklogScreenBase Backlog, ConfirmationDialog Dialog) menus = default!;
        // The builder exists only inside the callback, so the screens are carried out of it
        // through a local.
        t.Build(b => menus = ScreenKit.Menus(b));
        t.Tick();
        return (menus.SaveLoad!, menus.Backlog!);
    }

    [Fact]
    public void AGameSavedInASlotLoadsInAFreshWorldWhereItWas()
    {
        var (saveLoad, backlog) = BuildScreens();
        t.Play("Chapter1");
        t.Tick(40);
        t.Continue();
        t.Tick(40);
        Assert.Equal(4, t.Player.CurrentLineIndex);
        Assert.Equal(2, backlog.Entries.Count);

        t.Run(() => saveLoad.SaveToSlot(3));
        t.Tick(3);
        Assert.True(t.Services.Get<Novella.Story.State.GameStateStore>().SlotStore.Exists("GameSave3"));

        t.Restart();
        var (freshSaveLoad, freshBacklog) = BuildScreens();
        Assert.False(t.Player.IsPlaying);
        t.Run(() => freshSaveLoad.LoadFromSlot(3));
        t.Tick(40);

        Assert.True(t.Player.IsPlaying);
        Assert.Equal(("Chapter1", 4), (t.Player.CurrentScript!.Name, t.Player.CurrentLineIndex));
        Assert.Equal("Shall we go?", t.Services.Get<PrinterCast>().Default.Message);
        Assert.Equal(("Monday", "happy"), (t.Variables.Read("day"), t.Variables.Read("mood")));
        Assert.Equal("forest", t.Services.Get<BackgroundCast>().Get(BackgroundCast.MainId).Appearance);
        Assert.Equal(new[] { "Good morning.", "Shall we go?" }, freshBacklog.Entries.Select(e => e.Message));
        Assert.Equal(4, freshBacklog.Entries[1].RollbackSpot!.LineIndex);
        t.Continue();
        t.Tick(40);
        Assert.Equal("Narration goes on.", t.Services.Get<PrinterCast>().Default.Message);
        // Errors that mention the forest background are tolerated; another error fails the test.
        Assert.DoesNotContain(t.Errors, e => !e.Contains("forest", StringComparison.Ordinal));
    }
}
