using Novella.Engine.Media;
using Novella.Engine.Scene;
using Novella.Story.Commands;

namespace Novella.Story.Stage;

/// <summary>
/// A background whose appearances are video clips ("Video/Backgrounds/APPEARANCE.webm"). Each clip gets a
/// <see cref="VideoSurface"/>; only the shown clip plays while the backdrop is visible. Whether a clip loops is
/// asked of <see cref="LoopsClip"/> when it is loaded.
/// </summary>
[ActorResourceKind(ActorResource.VideoClip, several: true)]
public class VideoBackdrop : StageActor
{
    private readonly Dictionary<string, BackdropClip> clips = new(StringComparer.Ordinal);

    public VideoBackdrop(string id, ActorConfig config) : base(id, config) { }

    /// <summary>The loaded clips by appearance name.</summary>
    public IReadOnlyDictionary<string, BackdropClip> Clips => clips;

    /// <summary>The camera the clips are drawn through (set by the cast).</summary>
    public ViewCamera? Camera { get; internal set; }

    /// <summary>Content name of an appearance's clip.</summary>
    public string ClipName(string appearance) => (Config.Folder.Length > 0 ? Config.Folder : "Video/Backgrounds") + "/" + appearance + ".webm";

    /// <summary>Whether the clip of that appearance loops; true unless a subclass says otherwise.</summary>
    public virtual bool LoopsClip(string name) => true;

    protected override void OnPlaced() { }

    protected override void ShowAppearance(string appearance)
    {
        if (!clips.ContainsKey(appearance))
        {
            var obj = Object.CreateChild(appearance);
            var surface = obj.Add<VideoSurface>();
            surface.Clip = ClipName(appearance);
            surface.Looping = LoopsClip(appearance);
            surface.TargetCamera = Camera;
            clips[appearance] = new BackdropClip(appearance, surface);
        }
        UpdatePlayback();
    }

    /// <summary>Fades the backdrop; the shown clip plays while it is visible.</summary>
    public override async Task FadeVisibility(bool visible, float duration, EasingKind easing, CommandToken? token)
    {
        if (visible) UpdatePlayback(forceVisible: true);
        await base.FadeVisibility(visible, duration, easing, token);
        UpdatePlayback();
    }

    protected override void ApplyLook(float opacity)
    {
        // Opacity only fades the picture: switching the surface off at opacity 0 would stop a clip that a fade-in just started.
        foreach (var clip in clips.Values)
            if (clip.Player is { } player) player.Alpha = opacity;
        UpdatePlayback();
    }

    private void UpdatePlayback(bool forceVisible = false)
    {
        foreach (var clip in clips.Values)
        {
            if (clip.Player is not { } player) continue;
            var shown = clip.Name == Appearance && (Visible || forceVisible);
            player.Enabled = shown;
            if (shown && !player.IsPlaying && !started.Contains(clip.Name))
            {
                started.Add(clip.Name);
                player.Play();
            }
            else if (!shown)
            {
                started.Remove(clip.Name);
                if (player.IsPlaying) player.Stop();
            }
        }
    }

    private readonly HashSet<string> started = new(StringComparer.Ordinal);

    public override void Remove()
    {
        foreach (var clip in clips.Values) clip.Player?.Stop();
        base.Remove();
    }
}
