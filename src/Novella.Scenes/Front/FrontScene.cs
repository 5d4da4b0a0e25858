/*
 * Builds what surrounds the title menu in one pass: Build reads the demo flag once and calls one
 * method per part. Each method creates a root object, adds the component that runs the part and
 * fills its fields with the pictures, buttons and script runners it needs. Control comes later
 * through the wiring made here: clicks and animation events call handlers by name, short scripts
 * show and hide screens, and the credits react to their screen's ShownChanged. The title renders
 * get a FollowTitleScreen, which looks up the title screen when it starts.
 */
using Novella.Engine.Animation;
using Novella.Engine.Media;
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Game.Settings.Behaviours;
using Novella.Game.Title;
using Novella.Scenes.Screens;
using static Novella.Scenes.SceneKit;

namespace Novella.Scenes.Front;

/// <summary>
/// The title front end around the title menu: the disclaimer screen "DisclaimerUI" with its age window and demo
/// notice, the intro clip, the credits "CreditsUI", the demo end "DemoEndUI", the profile gallery "ProfilesUI"
/// and the title renders that show with the title screen.
/// </summary>
public sealed class FrontScene : IScene
{
    public const string SceneAddress = "front";

    public string Address => SceneAddress;

    public void Build(SceneBuilder b)
    {
        // Without a GameOptions service the comparison with true gives false, so the game counts
        // as the full version.
        var demo = b.World.Service<GameOptions>()?.IsDemo == true;
        Disclaimer(b, demo);
        Intro(b);
        Credits(b);
        DemoEnd(b, demo);
        Profiles(b);
        Renders(b);
    }

    private static void Disclaimer(SceneBuilder b, bool demo)
    {
        var root = Screen(b, "DisclaimerUI", ScreenOrder.Disclaimer, out _);
        var manager = root.Add<DisclaimerManager>();
        manager.showDemoDisclaimer = demo;
        manager.talePlayer = root.Add<Novella.Story.Playback.ScriptRunner>();
        Image(b, root, "Background", 0, 0, 1920, 1080, "Disclaimer/Background");

        var age = Image(b, root, "AgeWindow", 510, 240, 900, 500, "Disclaimer/AgeWindow").Object;
        PictureButton(b, age, "Agree", 600, 780, 320, 96, "Disclaimer/Agree").Clicked.Bind(manager, nameof(DisclaimerManager.AgreeClicked));
        PictureButton(b, age, "Disagree", 1000, 780, 320, 96, "Disclaimer/Disagree").Clicked.Bind(manager, nameof(DisclaimerManager.DisagreeClicked));
        manager.ageBG = age;

        var notice = Image(b, root, "DemoNotice", 460, 330, 1000, 420, "Disclaimer/DemoNotice").Object;
        var noticeClick = notice.Add<UiButton>().Clicked;
        noticeClick.Bind(manager, nameof(DisclaimerManager.DemoScreenClicked));
        // Scene data of the demo path: the notice's click also leaves the screen to the intro.
        noticeClick.Bind(manager, DisclaimerManager.GotoTitleHandler);
        NoticeAppears(notice);
        // Starts inactive; the manager gets it as demoBG, next to showDemoDisclaimer, which
        // carries the demo flag.
        notice.Activate(false);
        manager.demoBG = notice;

        // The age window fades out on "hide" and tells the disclaimer at the end of its fade.
        var animator = root.Add<AnimStateMachine>();
        animator.Parameters.Add(new AnimParameter("hide", AnimParameterKind.TriggerKind));
        // Target is the name given to the age window's image above, so the two change together.
        // The last alpha key and the event share the time 0.6 with Duration; an earlier event
        // would report the window hidden while it is still fading.
        var hiding = new AnimClip
        {
            Name = "AgeWindowHide",
            Duration = 0.6f,
            Tracks = { new AnimTrack { Target = "AgeWindow", Property = AnimProperty.Alpha, Keys = { new AnimKey(0, 1f), new AnimKey(0.6f, 0f) } } },
            Events = { new AnimEvent(0.6f, DisclaimerManager.AgeWindowHiddenHandler) },
        };
        // Shown has no clip and waits for the "hide" trigger, whose name must match the parameter
        // added above.
        animator.States.Add(new AnimState { Name = "Shown", Transitions = { new AnimTransition { To = "Hiding", Trigger = "hide" } } });
        animator.States.Add(new AnimState { Name = "Hiding", Clip = hiding });
        animator.StartState = "Shown";
        manager.animator = animator;
    }

    /// <summary>The demo notice is a banner that fades in when it first appears.</summary>
    private static void NoticeAppears(SceneObject notice)
    {
        var animator = notice.Add<AnimStateMachine>();
        animator.Parameters.Add(new AnimParameter("appear", AnimParameterKind.TriggerKind));
        var appearing = new AnimClip
        {
            Name = "DemoNoticeAppear",
            Duration = 0.4f,
            Tracks = { new AnimTrack { Property = AnimProperty.Alpha, Keys = { new AnimKey(0, 0f), new AnimKey(0.4f, 1f) } } },
        };
        // Waiting has no clip, so the fade starts with the "appear" trigger and not with the
        // animator itself.
        animator.States.Add(new AnimState { Name = "Waiting", Transitions = { new AnimTransition { To = "Appearing", Trigger = "appear" } } });
        animator.States.Add(new AnimState { Name = "Appearing", Clip = appearing });
        animator.StartState = "Waiting";
        // Links the banner to the animator: onShow calls RaiseTrigger with "appear", so this text
        // must stay equal to the parameter and the transition's trigger.
        notice.Add<OnBannerAppearing>().onShow.Bind(animator, nameof(AnimStateMachine.RaiseTrigger), "appear");
    }

    private static void Intro(SceneBuilder b)
    {
        var intro = b.Object("Intro");
        var video = intro.Add<VideoSurface>();
        video.Clip = "Video/Intro/intro.webm";
        var animation = intro.Add<IntroAnimation>();
        animation.vidPlayer = video;
        // Gives the intro a runner for the command that stops the background music, kept on the
        // same object as the clip.
        animation.taleScript = Script(intro, "@stopBgm");
    }

    private static void Credits(SceneBuilder b)
    {
        var root = Screen(b, "CreditsUI", ScreenOrder.Credits, out var screen);
        Image(b, root, "Background", 0, 0, 1920, 1080, "Credits/Background");
        var view = b.Child(root, "View").Place(460, 0, 1000, 1080);
        var scroll = view.Add<UiScrollView>();
        var mask = view.Add<UiMask>();
        // The roll is 3200 high in a view of 1080, so its end reaches the view's lower edge after
        // 2120 units of travel.
        var content = Image(b, view, "Roll", 460, 0, 1000, 3200, "Credits/Roll").Object;
        scroll.Content = content.Transform;
        var scroller = view.Add<CreditsScroller>();
        scroller.rect = scroll;
        scroller.mask = mask;
        // After the roll, or on Cancel / a right click: back to where the credits came from.
        const string leave = "@hideUI CreditsUI\n@showUI DemoEndUI if:fromEnding\n@set fromEnding=\"0\"";
        // The order of the script's lines matters: fromEnding is read to decide on DemoEndUI
        // before it is set back to 0. Reset any earlier, the credits would never lead to the demo
        // end; not reset, the next visit from elsewhere would lead there too.
        scroller.playScript = Script(view, leave);
        var catcher = b.Child(root, "Controller").FillCanvas();
        catcher.Add<UiImage>().Tint = Color.Clear;
        var controller = catcher.Add<CreditsController>();
        controller.creditsScroller = scroller;
        // A second runner with the same script, so leaving early ends in the same place as letting
        // the roll run out.
        controller.playScript = Script(catcher, leave);
        // The controller takes pointer and Cancel only while the credits are on screen.
        catcher.Activate(false);
        // Ties both the input catcher and the roll to the screen, so whichever script hides the
        // credits also stops the roll and switches the catcher off.
        screen.ShownChanged += shown =>
        {
            catcher.Activate(shown);
            if (shown) scroller.StartScroll();
            else scroller.StopRoll();
        };
    }

    private static void DemoEnd(SceneBuilder b, bool demo)
    {
        var root = Screen(b, "DemoEndUI", ScreenOrder.DemoEnd, out _);
        root.Add<UiImage>().Picture = Picture.Load(b.World, "DemoEnd/Background");
        var manager = root.Add<DemoEndManager>();
        manager.showSteamVersion = !demo;
        manager.steamBG = Picture.Load(b.World, "DemoEnd/StoreBackground");
        var links = OutsideLinks.Read(b.World.Content, b.World.Log);
        manager.twitterUrl = links.twitter;
        manager.discordUrl = links.discord;
        manager.websiteUrl = links.website;
        manager.kickstarterUrl = links.kickstarter;
        var buttons = b.Child(root, "Links");
        // Holds the four link buttons alone. Home is added to the root instead, so what is done to
        // this group as a whole leaves the way back to the title untouched.
        manager.buttonsGroup = buttons;
        // Each key serves as button name, picture name and the argument of OpenURL, so renaming
        // one affects all three. The buttons start at 300, 640, 980 and 1320; the last ends at
        // 1620, which leaves 300 free on either side of a width of 1920.
        var keys = new[] { "twitter", "discord", "website", "kickstarter" };
        for (var i = 0; i < keys.Length; i++)
            PictureButton(b, buttons, keys[i], 300 + i * 340, 760, 300, 90, "DemoEnd/Links/" + keys[i])
                .Clicked.Bind(manager, nameof(DemoEndManager.OpenURL), keys[i]);
        var home = PictureButton(b, root, "Home", 840, 900, 240, 90, "DemoEnd/Home");
        home.Clicked.Bind(manager, nameof(DemoEndManager.HomeClicked));
        var leave = Script(home.Object, SceneKit.ToTitleScript("DemoEndUI"));
        // The click has two handlers: the manager's HomeClicked and this runner, whose script
        // leads from DemoEndUI to the title.
        home.Clicked.Bind(leave, nameof(Novella.Story.Playback.ScriptRunner.Run));
    }

    private static void Profiles(SceneBuilder b)
    {
        var root = Screen(b, "ProfilesUI", ScreenOrder.Profiles, out _);
        Image(b, root, "Backdrop", 0, 0, 1920, 1080, "UI/Panel").Tint = new Color(0.1f, 0.1f, 0.15f, 0.92f);
        var gallery = root.Add<ProfileManager>();
        var names = new[] { "Devu", "Zavor", "Zurer", "Vur", "Revor", "Vaziv", "Vuvuda" };
        // The list keeps the order of names, and the display below starts with the picture of
        // names[0], the list's first entry.
        gallery.characters = names.Select(n => Picture.Load(b.World, "Profiles/" + n)).ToList();
        gallery.characterDisplay = Image(b, root, "Profile", 660, 100, 600, 800, "Profiles/" + names[0]);
        // Both arrows stand 84 from the picture (480 + 96 to 660, and 1260 to 1344) and are
        // centred on its middle at height 500; moving or resizing the picture means moving them
        // too.
        PictureButton(b, root, "Back", 480, 452, 96, 96, "UI/ArrowLeft").Clicked.Bind(gallery, nameof(ProfileManager.BackClicked));
        PictureButton(b, root, "Next", 1344, 452, 96, 96, "UI/ArrowRight").Clicked.Bind(gallery, nameof(ProfileManager.NextClicked));
        var close = PictureButton(b, root, "Close", 1760, 64, 96, 96, "UI/Close");
        close.Clicked.Bind(Script(close.Object, "@hideUI ProfilesUI"), nameof(Novella.Story.Playback.ScriptRunner.Run));
    }

    private static void Renders(SceneBuilder b)
    {
        var root = SceneKit.Canvas(b, "TitleRenders", ScreenOrder.TitleRenders).FillCanvas();
        var renders = root.Add<RendersManager>();
        // The title's background moves under the renders (the follower clears the title's own), so that the
        // characters stand in front of it and behind the title's logo and ring.
        var background = Picture.Load(b.World, "Title/Background");
        // Stays null when the background can't be loaded; the follower's setting at the end
        // depends on it.
        SpriteLayer? backdrop = null;
        if (background is not null)
        {
            backdrop = b.Child(root, "Backdrop").Add<SpriteLayer>();
            backdrop.Picture = Picture.FromTexture(background.Texture, background.Rect, System.Numerics.Vector2.Zero);
            // Stretches width and height separately to the reference size, so a picture half as
            // wide as the canvas gets 2 for X whatever its height. The zero pivot puts its corner
            // at the canvas origin.
            backdrop.Object.Transform.LocalScale = new System.Numerics.Vector2(UiCanvas.ReferenceWidth / background.Rect.Width, UiCanvas.ReferenceHeight / background.Rect.Height);
            renders.children.Add(backdrop);
        }
        var clouds = Picture.Load(b.World, "Title/Renders/Clouds");
        if (clouds is not null)
        {
            // The clouds are drawn from a render texture of their own, which the renders can free.
            renders.clouds = new RenderTarget(clouds.Texture.Width, clouds.Texture.Height, "clouds");
            // The target was made with the picture's width and height, so both pixel arrays
            // describe the same area. The copy has to come before DropPixels, which gives up the
            // source pixels, and MarkChanged after it, to announce the new content.
            Buffer.BlockCopy(clouds.Texture.Pixels, 0, renders.clouds.Texture.Pixels, 0, clouds.Texture.Pixels.Length);
            renders.clouds.Texture.MarkChanged();
            clouds.Texture.DropPixels();
            var layer = b.Child(root, "Clouds").Add<SpriteLayer>();
            layer.Picture = Picture.FromTexture(renders.clouds.Texture, new Rect(0, 0, clouds.Texture.Width, clouds.Texture.Height), System.Numerics.Vector2.Zero);
            layer.Object.Transform.LocalScale = new System.Numerics.Vector2(1.5f, 1.5f);
            renders.children.Add(layer);
        }
        // Right of the logo, behind the ring.
        var x = 1000f;
        // Places the characters at 1000, 1230 and 1460. One whose picture is missing still gets
        // its layer and its step in x, so the others keep their places.
        foreach (var name in new[] { "Devu", "Zavor", "Vaziv" })
        {
            var sprite = b.Child(root, name).Add<SpriteLayer>();
            var picture = Picture.Load(b.World, "Title/Renders/" + name);
            // Pivot 0, 1 is the picture's lower left corner, and with the position's height of
            // 1080 each character stands on the canvas's lower edge however tall its picture is.
            if (picture is not null) sprite.Picture = Picture.FromTexture(picture.Texture, picture.Rect, new System.Numerics.Vector2(0, 1));
            sprite.Object.Transform.Position = new System.Numerics.Vector2(x, 1080);
            renders.children.Add(sprite);
            x += 230;
        }
        // Hidden until the follower starts and applies the title's shown state; if it finds no
        // title screen, the renders stay hidden.
        renders.HideRenders();
        var follower = root.Add<FollowTitleScreen>();
        follower.Renders = renders;
        // True just when a backdrop was made. Clearing the title's own background without one
        // would leave nothing behind the title.
        follower.TakesBackground = backdrop is not null;
    }
}
