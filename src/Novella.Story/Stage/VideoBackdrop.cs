using Novella.Engine.Media;
using Novella.Engine.Ui;
using Novella.Story.Commands;
using Novella.Story.Services;

namespace Novella.Story.Stage;

/// <summary>
/// A background whose appearances are video clips ("Video/Backgrounds/APPEARANCE.webm"). Each clip loaded gets a
/// <see cref="VideoSurface"/>; only the shown clip plays, from when the backdrop turns visible until it is hidden
/// or the clip changes; a clip that does not loop stays stopped once it has ended. Whether a clip loops is asked
/// of <see cref="LoopsClip"/> when it is loaded.
/// </summary>
[ActorResourceKind(ActorResource.VideoClip, several: true)]
public class VideoBackdrop : StageActor
{
    private readonly Dictionary<string, BackdropClip> clips = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ClipPicture> pictures = new(StringComparer.Ordinal);
    private readonly HashSet<string> started = new(StringComparer.Ordinal);

    public VideoBackdrop(string id, ActorConfig config) : base(id, config) { }

    /// <summary>The loaded clips by appearance name.</summary>
    public IReadOnlyDictionary<string, BackdropClip> Clips => clips;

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
            var layer = obj.Add<SpriteLayer>();
            layer.SortingOrder = StageLayers.BackgroundSorting;
            layer.Enabled = false;
            var picture = obj.Add<ClipPicture>();
            picture.Surface = surface;
            picture.Layer = layer;
            pictures[appearance] = picture;
            clips[appearance] = new BackdropClip(appearance, surface);
        }
        started.Remove(appearance);
        Sync();
    }

    /// <summary>Fades the backdrop; the shown clip starts as soon as a show begins.</summary>
    public override async Task FadeVisibility(bool visible, float duration, EasingKind easing, CommandToken? token)
    {
        var fade = base.FadeVisibility(visible, duration, easing, token);
        Sync();
        await fade;
        Sync();
    }

    protected override void ApplyLook(float opacity)
    {
        foreach (var picture in pictures.Values)
            if (picture.Layer is { } layer) layer.Tint = Tint.WithAlpha(Tint.A * opacity);
        Sync();
    }

    private void Sync()
    {
        foreach (var clip in clips.Values)
        {
            var shown = clip.Name == Appearance && Visible;
            pictures[clip.Name].Shown = shown;
            if (clip.Player is { } player)
            {
                if (shown && started.Add(clip.Name)) player.Play();
                else if (!shown)
                {
                    started.Remove(clip.Name);
                    if (player.IsPlaying) player.Stop();
                }
            }
            pictures[clip.Name].Sync();
        }
    }

    public override void Remove()
    {
        foreach (var clip in clips.Values) clip.Player?.Stop();
        base.Remove();
    }
}
