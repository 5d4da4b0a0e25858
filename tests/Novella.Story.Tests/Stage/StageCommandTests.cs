/*
 * Runs stage commands from short scripts and checks the actors they leave in the background,
 * character and printer casts. The world's content holds just three pictures, so other names
 * exercise the placeholder. Play runs a script up to its first line that has to wait, which is why
 * commands with time:0 can be checked without a Tick. Where a fade holds its line, a variable set
 * by the next line shows when it let go.
 */
using System.Numerics;
using Novella.Engine.Ui;
using Novella.Story.Stage;

namespace Novella.Story.Tests.Stage;

public sealed class StageCommandTests
{
    /// <summary>
    /// Any picture other than these three counts as missing. Their pixel sizes matter, since tests
    /// compare them with picture and sprite rectangles.
    /// </summary>
    private static StoryTestWorld World()
    {
        var t = new StoryTestWorld();
        t.Content.Add("Art/Backgrounds/park.png", TestPictures.Png(64, 36));
        t.Content.Add("Art/Backgrounds/black/front.png", TestPictures.Png(8, 8));
        t.Content.Add("Art/Characters/Devu/smile.png", TestPictures.Png(48, 86));
        return t;
    }

    private static BackgroundCast Backgrounds(StoryTestWorld t) => t.Services.Get<BackgroundCast>();

    [Fact]
    public void BackWithoutAnIdFadesInTheMainBackgroundAndHoldsTheLineForTheFade()
    {
        using var t = World();
        t.Script("S", "@back park time:0.5", "@set done=1");
        t.Play("S");
        var main = (PictureActor)Backgrounds(t).Get(BackgroundCast.MainId);
        Assert.Equal("park", main.Appearance);
        Assert.True(main.Visible);
        // The actor is visible at once but transparent, because no frame of the fade has run yet.
        Assert.Equal(0f, main.Alpha);
        t.Tick(16);
        Assert.Null(t.Variables.Read("done"));
        // Sixteen ticks are about half of the 0.5 second fade, so the next line still waits; 17
        // more complete it.
        Assert.InRange(main.Alpha, 0.3f, 0.7f);
        t.Tick(17);
        Assert.Equal("1", t.Variables.Read("done"));
        Assert.Equal(1f, main.Alpha);
        // This is the pixel size of park.png, so the real picture was loaded and not a
        // placeholder.
        Assert.Equal(new Vector2(64, 36), main.Picture!.Rect.Size);
        Assert.False(main.ShowsPlaceholder);
    }

    [Fact]
    public void BackWithIdAndPoseShowsThePosePictureOfThatActor()
    {
        using var t = World();
        t.Script("S", "@back black pose:front time:0.5 id:FX");
        t.Play("S");
        t.Tick(40);
        var fx = (PictureActor)Backgrounds(t).Get("FX");
        // Appearance and pose are joined to "black/front", which is the file front.png in the
        // folder black. As the line gives an id, the main background is not created.
        Assert.Equal("black/front", fx.Appearance);
        Assert.False(fx.ShowsPlaceholder);
        Assert.False(Backgrounds(t).Exists(BackgroundCast.MainId));
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void AMissingPictureIsLoggedWithItsPathAndAPlaceholderShows()
    {
        using var t = World();
        t.Script("S", "@back nowhere time:0");
        t.Play("S");
        var main = (PictureActor)Backgrounds(t).Get(BackgroundCast.MainId);
        // A missing picture does not stop the line: the actor still shows, with a placeholder, and
        // the error names the path that was tried.
        Assert.True(main.ShowsPlaceholder);
        Assert.True(main.Visible);
        Assert.Contains(t.Errors, e => e.Contains("Art/Backgrounds/nowhere.png"));
    }

    [Fact]
    public void BackVisibleFalseHidesAnActorAndTheCastKeepsCreationOrder()
    {
        using var t = World();
        t.Script("S", "@back park id:B time:0", "@back park id:A time:0", "@back id:B visible:false time:0");
        t.Play("S");
        var cast = Backgrounds(t);
        // B comes before A because it was created first; the later line that hides B neither moves
        // nor removes it.
        Assert.Equal(new[] { "B", "A" }, cast.All.Select(a => a.Id));
        Assert.False(cast.Get("B").Visible);
        Assert.True(cast.Get("A").Visible);
        t.Run(cast.RemoveAll);
        Assert.Empty(cast.All);
        Assert.False(cast.Exists("A"));
        // Get throws for an unknown id, so callers that are not sure must ask Exists first.
        Assert.Throws<KeyNotFoundException>(() => cast.Get("A"));
    }

    [Fact]
    public void CharPlacesANewCharacterOnTheBottomCentreAndChangesItsAppearance()
    {
        using var t = World();
        t.Script("S", "@char Devu.smile time:0", "@char Devu.sad pos:25,10 time:0", "@hideChars time:0");
        t.Play("S");
        var devu = (PictureActor)t.Services.Get<CharacterCast>().Get("Devu");
        Assert.Equal("sad", devu.Appearance);
        Assert.True(devu.ShowsPlaceholder);
        // pos is a percentage of the 1920 by 1080 stage counted from the bottom left, while
        // Position is measured from the centre with y pointing down. So 25 gives (0.25 - 0.5) *
        // 1920 = -480 and 10 gives (0.5 - 0.1) * 1080 = 432.
        Assert.Equal(new Vector3(-480, 432, 0), devu.Position);
        Assert.False(devu.Visible);
        Assert.Contains(t.Errors, e => e.Contains("Art/Characters/Devu/sad.png"));
    }

    [Fact]
    public void CompletionRequestedEndsAFadeAtOnce()
    {
        using var t = World();
        t.Script("S", "@back park time:5", "@set done=1");
        t.Play("S");
        t.Tick(2);
        // Two ticks into a 5 second fade, the input completes it: alpha jumps to 1 rather than
        // staying where it was.
        t.Continue();
        t.Tick();
        Assert.Equal("1", t.Variables.Read("done"));
        Assert.Equal(1f, Backgrounds(t).Get(BackgroundCast.MainId).Alpha);
    }

    [Fact]
    public void PrinterCommandsShowAndHideTheDialoguePrinter()
    {
        using var t = World();
        // No printer called Other was shown before; hiding it must not be an error.
        t.Script("S", "@printer time:0", "@hidePrinter time:0", "@hidePrinter Other");
        t.Play("S");
        var printer = t.Services.Get<PrinterCast>().Get(PrinterCast.DefaultId);
        Assert.False(printer.Visible);
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void ATextLineShowsTheAuthorsDisplayName()
    {
        using var t = new StoryTestWorld(new Novella.Story.Services.StoryConfig
        {
            Characters = new Dictionary<string, ActorConfig> { ["Devu"] = new() { DisplayName = "Devu Mora" } },
        });
        t.Script("S", "Devu: Hi.", "Stranger: Hello.");
        t.Play("S");
        var printer = t.Services.Get<PrinterCast>().Default;
        Assert.Equal("Devu Mora", printer.AuthorName);
        Assert.Equal("Devu Mora", t.Services.Get<CharacterCast>().DisplayName("Devu"));
        // A character without configuration has no display name, and the printer then falls back
        // to the name written in the script.
        Assert.Null(t.Services.Get<CharacterCast>().DisplayName("Stranger"));
        t.Continue();
        t.Continue();
        Assert.Equal("Stranger", printer.AuthorName);
    }

    [Fact]
    public void StageSpritesDrawBackgroundsUnderCharacters()
    {
        using var t = World();
        t.Script("S", "@back park time:0", "@char Devu.smile time:0");
        t.Play("S");
        var back = Backgrounds(t).Get(BackgroundCast.MainId).Object.ComponentsBelow<SpriteLayer>().Single(s => s.Enabled);
        var devu = t.Services.Get<CharacterCast>().Get("Devu").Object.ComponentsBelow<SpriteLayer>().Single(s => s.Enabled);
        // A lower sorting order is drawn first, so the background ends up beneath the character.
        Assert.True(back.SortingOrder < devu.SortingOrder);
        Assert.Equal(new Rect(0, 0, 1920, 1080), back.WorldRect);
        // The 48 by 86 picture keeps its size, centred on x = 960 with its feet on the bottom
        // edge: left 936, top 994. The background, in contrast, is stretched over the stage.
        Assert.Equal(new Rect(960 - 24, 1080 - 86, 48, 86), devu.WorldRect);
    }

    [Fact]
    public void BackRemoveFadesABackgroundOutAndTakesItOffTheStage()
    {
        using var t = World();
        t.Script("S", "@back park id:Extra time:0", "@back id:Extra remove:true time:0.25", "@set done=1", "@back id:Missing remove:true", "@set after=1");
        t.Play("S");
        Assert.True(Backgrounds(t).Exists("Extra"));
        t.Tick(8);
        // After 8 ticks the 0.25 second fade still holds the line; by 20 it is over and the actor
        // is gone.
        Assert.Null(t.Variables.Read("done"));
        t.Tick(12);
        Assert.Equal("1", t.Variables.Read("done"));
        Assert.Equal("1", t.Variables.Read("after"));
        Assert.False(Backgrounds(t).Exists("Extra"));
        // Removing an id that does not exist must neither create that actor nor log an error.
        Assert.False(Backgrounds(t).Exists("Missing"));
        Assert.Empty(t.Errors);
    }
}
