using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Story.Screens;
using Novella.Story.Services;
using Novella.Story.Stage;

namespace Novella.TestKit;

/// <summary>
/// What the player sees, as comparable text lines: the visible backgrounds and characters (with appearance, so pose
/// and outfit, and position), the shown screens, the printer's author and message, and the day plate.
/// </summary>
public static class ShownState
{
    public static List<string> Of(SceneWorld world)
    {
        var story = StoryServices.Of(world);
        var shown = new List<string>();
        foreach (var actor in story.Get<BackgroundCast>().All.Where(a => a.Visible))
            shown.Add($"background {actor.Id} {actor.Appearance}");
        foreach (var actor in story.Get<CharacterCast>().All.Where(a => a.Visible))
            shown.Add($"character {actor.Id} {actor.Appearance} at {actor.Position.X:0.#},{actor.Position.Y:0.#}");
        foreach (var screen in StoryScreens.Of(world).All.Where(s => s.IsShown && s.IsActiveAndEnabled))
            shown.Add($"screen {screen.ScreenName}");
        var printer = story.Get<PrinterCast>().Find(PrinterCast.DefaultId);
        if (printer is { Visible: true }) shown.Add($"printer {printer.AuthorName}: {printer.Message}");
        if (world.FindByName("DayIndicator")?.Component<UiImage>() is { Tint.A: > 0 } day)
            shown.Add($"day {day.Picture?.Name}");
        return shown;
    }
}
