/*
 * Runs the shipped game through GameKit and checks what its small helper components do to clicks,
 * animation, draw order and visibility. Most tests first go to the title ring, then confirm that
 * the component sits on the expected object, and finally look for its effect. Waits are bounded by
 * a number of ticks, so a behaviour that never happens fails the test instead of hanging it.
 */
using System.Numerics;
using Novella.Engine.Animation;
using Novella.Engine.Ui;
using Novella.Game.Settings.Behaviours;
using Novella.Game.Tests.Title;
using Novella.Story.Screens;
using Novella.TestKit;

namespace Novella.Game.Tests.Settings;

/// <summary>The small scene behaviours where the shipped scenes place them, acting in play.</summary>
public sealed class PlacedBehaviourTests
{
    [Fact]
    public void TheRingButtonsTakeNoClickInTheTransparentCornersOfTheirPictures()
    {
        using var kit = new GameKit();
        kit.ToRing();
        var middle = TitleRing.Copies(kit).Single(b => b.Focused);
        var image = middle.Object.Component<UiImage>()!;
        Assert.NotNull(middle.Object.Component<AlphaButton>());
        Assert.Equal(AlphaButton.Threshold, image.AlphaHitThreshold);
        var (topLeft, size) = middle.Transform.WorldRect;
        // Makes sure the spot 4% in from the corner really is transparent enough to be refused;
        // otherwise the click below would prove nothing.
        Assert.True(image.Picture!.AlphaAtNormalised(new Vector2(0.04f, 0.04f)) < AlphaButton.Threshold);

        // Clicks the same 4% spot, converted to screen coordinates through the button's world
        // rectangle.
        kit.Click(topLeft.X + size.X * 0.04f, topLeft.Y + size.Y * 0.04f);
        // Leaves time for a wrongly accepted click to take the title away before the check that it
        // is still there.
        kit.Tick(32);
        Assert.True(kit.IsShown("TitleUI"), "A click in the corner started the game.");

        // The same button must accept a click on its solid part, which rules out that the first
        // click failed because the button was dead.
        kit.Click(topLeft.X + size.X / 2, topLeft.Y + size.Y / 2);
        Assert.True(kit.TickUntil(() => !kit.IsShown("TitleUI"), 64 * 3), "A click in the middle did not start the game.");
    }

    [Fact]
    public void TheDemoNoticeFadesInWhenItAppears()
    {
        using var kit = new GameKit(edition: "demo");
        Assert.True(kit.TickUntil(() => kit.IsShown("DisclaimerUI"), 8));
        var notice = kit.World.FindByName("DemoNotice", includeInactive: true)!;
        var animator = notice.Component<AnimStateMachine>()!;
        // The animation must not have begun while the disclaimer is up, so that finding it later
        // ties it to the notice's appearance.
        Assert.NotEqual("Appearing", animator.CurrentState);
        Assert.NotNull(notice.Component<OnBannerAppearing>());

        kit.Click("Agree");
        Assert.True(kit.TickUntil(() => notice.ActiveInHierarchy, 8));
        // Once the notice is active, its start raises the event and the animator changes state,
        // which needs a little more time.
        kit.Tick(2);
        Assert.Equal("Appearing", animator.CurrentState);
        Assert.Empty(kit.PlayErrors());
    }

    [Fact]
    public void TheFollowersCanvasGoesToZeroAndTheQuizCanvasToItsOrderBetweenTheStageAndTheTitle()
    {
        using var kit = new GameKit();
        kit.ToRing();
        var presentation = kit.World.FindByName("PresentationUI")!;
        var quiz = kit.World.FindByName("QuizMinigame", includeInactive: true)!;
        Assert.NotNull(presentation.Component<SetSortingOrderZero>());
        Assert.Equal(0, presentation.Component<UiCanvas>()!.DrawOrder);
        var force = quiz.Component<ForceSortingOrderOnStart>()!;
        Assert.Same(quiz.Component<UiCanvas>(), force._canvas);
        Assert.Equal(40, quiz.Component<UiCanvas>()!.DrawOrder);

        // Canvases come in drawing order, so a higher index means nearer the front. The quiz has
        // to cover the presentation canvas and stay behind the title.
        var order = kit.World.Pointer.Picker.CanvasesInDrawOrder().Select(c => c.Object.Name).ToList();
        Assert.True(order.IndexOf("StoryStageUI") < order.IndexOf("PresentationUI"));
        Assert.True(order.IndexOf("PresentationUI") < order.IndexOf("QuizMinigame"));
        Assert.True(order.IndexOf("QuizMinigame") < order.IndexOf("TitleCanvas"));
    }

    [Fact]
    public void TheTitleHiddenByAScriptIsDeactivatedByItsUtilityAndComesBackWithToTitle()
    {
        using var kit = new GameKit();
        kit.ToRing();
        var title = kit.World.FindByName("TitleUI")!;
        Assert.NotNull(title.Component<Utils>());
        kit.RunLines("@hideUI TitleUI");
        // Hiding a screen and deactivating its object are separate steps. This waits for the
        // second, which Utils performs.
        Assert.True(kit.TickUntil(() => !title.ActiveInHierarchy, 32), "The hidden title stayed active.");

        kit.RunLines("@ToTitle");
        // The command has to undo both, so the object must be active and the screen shown.
        Assert.True(kit.TickUntil(() => title.ActiveInHierarchy && kit.IsShown("TitleUI"), 64 * 3));
        Assert.Empty(kit.PlayErrors());
    }

    [Fact]
    public void TheSettingsListTheDisplayRowAndQuitForPhonesAndKeepThemOnTheDesktop()
    {
        using var kit = new GameKit();
        kit.ToRing();
        var settings = StoryScreens.Of(kit.World).Get("SettingsUI")!;
        var phone = kit.World.FindAllOfType<DisableOnAndroid>(includeInactive: true).Single();
        Assert.Equal(new[] { "DisplayHeading", "FullScreen", "Windowed", "Quit" }, phone.objectsToDisable.Select(o => o!.Name));
        // The component may sit on the settings object itself or anywhere below it, and either
        // place is accepted.
        Assert.True(phone.Object.Transform.IsBelow(settings.Transform) || phone.Object == settings.Object);
        // The test does not set RunsOnAndroid, so the listed rows must all still be active after
        // the start.
        Assert.All(phone.objectsToDisable, o => Assert.True(o!.ActiveInHierarchy));
    }
}
