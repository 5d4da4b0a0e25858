/*
 * Opens each in-play screen over a running story, by key or by a click on the control panel, and
 * closes it with Escape. The script's line index is the witness: it must stand still while the
 * screen is up and just after it closes, then advance once reading resumes.
 */
using Novella.Engine.Input;

namespace Novella.Game.Tests.Game;

/// <summary>The settings, save and log screens opened during play by their keys and by the control panel's buttons, and closed with Escape.</summary>
public sealed class InPlayScreensTests
{
    // Control panel buttons: 150 wide with gaps of 8 from x 178, 52 high from y 16.
    private const float PanelY = 42;
    /// <summary>
    /// Centre of a button: the step is 150 + 8 and 75 is half the width, so index 2 gives 178 + 316
    /// + 75 = 569.
    /// </summary>
    private static float PanelButtonX(int index) => 178 + index * 158 + 75;

    /// <summary>
    /// Rows with a key ignore the index, given as -1; rows with a null key click the button at that
    /// index.
    /// </summary>
    public static readonly TheoryData<string, Key?, int, string> Openings = new()
    {
        { "settings by key", Key.F4, -1, "SettingsUI" },
        { "save by key", Key.F2, -1, "SaveLoadUI" },
        { "load by key", Key.F3, -1, "SaveLoadUI" },
        { "log by key", Key.L, -1, "BacklogUI" },
        { "save button", null, 2, "SaveLoadUI" },
        { "load button", null, 3, "SaveLoadUI" },
        { "log button", null, 6, "BacklogUI" },
        { "settings button", null, 7, "SettingsUI" },
    };

    [Theory]
    [MemberData(nameof(Openings))]
    public void AScreenOpenedInPlayClosesWithEscapeAndTheStoryGoesOn(string opening, Key? key, int button, string screen)
    {
        using var game = new PlayedGame();
        var kit = game.Kit;
        game.ToTitle();
        game.NewGame();
        game.ReadUntil(() => kit.Player.CurrentLineIndex >= 7 && kit.Player.IsWaitingForInput, "The second line");
        var line = kit.Player.CurrentLineIndex;

        if (key is { } k) kit.Key(k);
        else kit.Click(PanelButtonX(button), PanelY);
        game.ExpectShown(screen);
        kit.Tick(32);
        Assert.Equal(line, kit.Player.CurrentLineIndex);

        kit.Key(Key.Escape);
        game.Until(() => !kit.IsShown(screen), $"The close of {screen} ({opening})", 64 * 2);
        Assert.True(kit.IsShown("ControlPanelUI"));
        kit.Tick(32);
        // Guards against the closing Escape also moving the story on.
        Assert.Equal(line, kit.Player.CurrentLineIndex);

        game.ReadUntil(() => kit.Player.CurrentLineIndex > line, "The next line");
        Assert.Empty(kit.Errors);
    }
}
