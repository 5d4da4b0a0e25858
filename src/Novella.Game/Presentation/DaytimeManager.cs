using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Story.Playback;
using Novella.Story.Services;

namespace Novella.Game.Presentation;

/// <summary>Shows on its own image the picture named after the story variable "day".</summary>
public sealed class DaytimeManager : SceneComponent
{
    /// <summary>Pictures named after the values "day" takes (the name is the picture's file name without folder).</summary>
    public List<Picture?> sprites = new();

    /// <summary>Bound to an event that runs after the story changed "day".</summary>
    public void UpdateDaytime()
    {
        var image = Object.Component<UiImage>();
        if (image is null)
        {
            Log.Error($"DaytimeManager on \"{Object.Name}\" has no UiImage to show the day on.");
            return;
        }
        var day = StoryServices.Of(World).Get<StoryVariables>().Read("day");
        if (day is null) return;
        foreach (var picture in sprites)
            if (picture is not null && NameOf(picture) == day) image.Picture = picture;
    }

    internal static string NameOf(Picture picture)
    {
        var name = picture.Name;
        var slash = name.LastIndexOf('/');
        return slash >= 0 ? name[(slash + 1)..] : name;
    }
}
