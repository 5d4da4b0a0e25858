using System.Numerics;
using Novella.Engine.Ui;
using Novella.Story.Commands;

namespace Novella.Story.Stage;

/// <summary>
/// An actor that shows a picture per appearance ("Art/FOLDER/APPEARANCE.png") as a world sprite; a change
/// cross-fades from the old picture. A missing picture is logged with its path and shows a coloured placeholder.
/// </summary>
public abstract class PictureActor : StageActor
{
    private static readonly Color PlaceholderTint = new(0.85f, 0.2f, 0.75f);

    private SpriteLayer image = null!;
    private SpriteLayer previous = null!;
    private float previousAlpha;

    protected PictureActor(string id, ActorConfig config) : base(id, config) { }

    /// <summary>Content folder below "Art/" of the actor's pictures.</summary>
    protected abstract string Folder { get; }

    /// <summary>Draw order among world sprites.</summary>
    protected abstract int Sorting { get; }

    /// <summary>Where a picture sits on the actor's position (0,0 top left; 1,1 bottom right).</summary>
    protected abstract Vector2 Pivot { get; }

    /// <summary>The size a placeholder is drawn at.</summary>
    protected abstract Vector2 PlaceholderSize { get; }

    /// <summary>The scale a picture is drawn at.</summary>
    protected virtual Vector2 ScaleFor(Picture picture) => Vector2.One;

    /// <summary>The content name of an appearance's picture (without "Art/" and ".png").</summary>
    public string PictureName(string appearance) => (Config.Folder.Length > 0 ? Config.Folder : Folder) + "/" + appearance;

    /// <summary>The picture shown; null while none is (or the placeholder is).</summary>
    public Picture? Picture { get; private set; }

    /// <summary>True while the shown appearance has no picture and a placeholder stands in.</summary>
    public bool ShowsPlaceholder { get; private set; }

    protected override void OnPlaced()
    {
        previous = MakeLayer("Previous");
        image = MakeLayer("Picture");
    }

    private SpriteLayer MakeLayer(string name)
    {
        var layer = Object.CreateChild(name).Add<SpriteLayer>();
        layer.SortingOrder = Sorting;
        layer.Enabled = false;
        return layer;
    }

    public override async Task ChangeAppearance(string appearance, float duration, EasingKind easing, CommandToken? token)
    {
        var crossFade = image.Enabled && Alpha > 0 && duration > 0;
        previous.Picture = image.Picture;
        previous.Transform.LocalScale = image.Transform.LocalScale;
        previous.Enabled = crossFade;
        previousAlpha = crossFade ? 1 : 0;
        await base.ChangeAppearance(appearance, 0, easing, token);
        ApplyLook(Alpha);
        if (!crossFade) return;
        await StageTween.Run(World, duration, easing, t =>
        {
            previousAlpha = 1 - t;
            if (!Object.IsDestroyed) ApplyLook(Alpha);
        }, token);
        previous.Enabled = false;
    }

    protected override void ShowAppearance(string appearance)
    {
        var picture = Engine.Ui.Picture.Load(World, PictureName(appearance));
        Picture = picture;
        ShowsPlaceholder = picture is null;
        if (picture is null)
        {
            var white = PictureLibrary.Of(World).WhiteTexture;
            image.Picture = Engine.Ui.Picture.FromTexture(white, new Rect(0, 0, white.Width, white.Height), Pivot);
            image.Transform.LocalScale = PlaceholderSize / white.Width;
        }
        else
        {
            image.Picture = Engine.Ui.Picture.FromTexture(picture.Texture, picture.Rect, Pivot);
            image.Transform.LocalScale = ScaleFor(picture);
        }
        image.Enabled = true;
    }

    protected override void ApplyLook(float opacity)
    {
        var tint = ShowsPlaceholder ? PlaceholderTint * Tint : Tint;
        image.Tint = tint.WithAlpha(tint.A * opacity);
        previous.Tint = Tint.WithAlpha(Tint.A * opacity * previousAlpha);
    }
}
