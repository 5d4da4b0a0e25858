using System.Numerics;
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Story.Commands;

namespace Novella.Story.Stage;

/// <summary>
/// An actor that shows a picture per appearance: "Art/FOLDER/APPEARANCE.png". A change cross-fades from the old
/// picture. A missing picture logs its path and shows a labelled placeholder.
/// </summary>
public abstract class PictureActor : StageActor
{
    private static readonly Color PlaceholderTint = new(0.85f, 0.2f, 0.75f);

    private UiImage image = null!;
    private UiImage previous = null!;
    private UiText label = null!;
    private float previousAlpha;

    protected PictureActor(string id, ActorConfig config) : base(id, config) { }

    /// <summary>Content folder below "Art/" of the actor's pictures.</summary>
    protected abstract string Folder { get; }

    /// <summary>The size the picture is drawn at (canvas units).</summary>
    protected abstract Vector2 DrawSize(Picture? picture);

    /// <summary>The content name of an appearance's picture (without "Art/" and ".png").</summary>
    public string PictureName(string appearance) => (Config.Folder.Length > 0 ? Config.Folder : Folder) + "/" + appearance;

    /// <summary>The picture shown, or null while a placeholder is.</summary>
    public Picture? Picture => image.Picture;

    protected override void OnPlaced()
    {
        previous = MakeImage("Previous");
        image = MakeImage("Picture");
        var text = Object.CreateChild("Label");
        text.Transform.Size = new Vector2(900, 80);
        label = text.Add<UiText>();
        label.Alignment = TextAlignment.Center;
        label.FontSize = 32;
        text.Activate(false);
    }

    private UiImage MakeImage(string name)
    {
        var obj = Object.CreateChild(name);
        var ui = obj.Add<UiImage>();
        ui.ReceivesClicks = false;
        return ui;
    }

    public override async Task ChangeAppearance(string appearance, float duration, EasingKind easing, CommandToken? token)
    {
        var hadPicture = Appearance.Length > 0 && Alpha > 0;
        previous.Picture = image.Picture;
        previous.Object.Transform.Size = image.Object.Transform.Size;
        previous.Tint = image.Tint;
        previousAlpha = hadPicture ? 1 : 0;
        await base.ChangeAppearance(appearance, 0, easing, token);
        ApplyLook(Alpha);
        if (!hadPicture || duration <= 0) previousAlpha = 0;
        await StageTween.Run(World, hadPicture ? duration : 0, easing, t =>
        {
            previousAlpha = 1 - t;
            if (!Object.IsDestroyed) ApplyLook(Alpha);
        }, token);
    }

    protected override void ShowAppearance(string appearance)
    {
        var name = PictureName(appearance);
        var picture = Picture.Load(World, name);
        image.Picture = picture;
        image.Object.Transform.Size = DrawSize(picture);
        label.Object.Activate(picture is null);
        label.Text = picture is null ? "Art/" + name + ".png" : "";
    }

    protected override void ApplyLook(float opacity)
    {
        var tint = image.Picture is null ? PlaceholderTint * Tint : Tint;
        image.Tint = tint.WithAlpha(tint.A * opacity);
        previous.Tint = Tint.WithAlpha(Tint.A * opacity * previousAlpha);
        label.Tint = Color.White.WithAlpha(opacity);
    }
}
