using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Story.Playback;
using Novella.Story.Services;

namespace Novella.Game.Flow;

/// <summary>Keeps the auto-play and skip indicator images in step with the script player; switches the skip button.</summary>
public sealed class AutoButtonUpdate : SceneComponent
{
    /// <summary>Shown while auto-play is on.</summary>
    public List<UiImage> autoToggleImg = new();

    /// <summary>Shown while skipping is on.</summary>
    public List<UiImage> skipToggleImg = new();

    public UiButton? skipButton;

    private StoryPlayer player = null!;

    protected override void OnCreated()
    {
        player = StoryServices.Of(World).Get<StoryPlayer>();
        StartRoutine(Watch(() => player.IsAutoPlaying, autoToggleImg));
        StartRoutine(Watch(() => player.IsSkipping, skipToggleImg));
    }

    /// <summary>For scene events.</summary>
    public void SetSkipEnabled(bool enabled)
    {
        if (skipButton is null)
        {
            Log.Error($"AutoButtonUpdate on \"{Object.Path}\": no skip button is set.");
            return;
        }
        skipButton.Interactable = enabled;
    }

    // The images are left as the scene set them until the flag first changes.
    private static IEnumerable<RoutineWait?> Watch(Func<bool> flag, List<UiImage> images)
    {
        var remembered = flag();
        while (true)
        {
            yield return FrameRoutine.WaitFor(() => flag() != remembered);
            remembered = flag();
            foreach (var image in images) image.Enabled = remembered;
        }
    }
}
