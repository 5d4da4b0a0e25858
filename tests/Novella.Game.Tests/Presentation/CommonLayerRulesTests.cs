/*
 * Checks the layer rules that are not tied to one character: ArmManager for arms, FaceManager for
 * faces, hair and extras. Both take the pose from the body layer that is on, and ArmManager takes
 * the outfit too. ArmManager does its work during the world's tick, whereas the tests call
 * FaceManager's ReloadFaces themselves. Apart from hair, layers are only ever expected to go off,
 * so one that starts off stays off even when it fits.
 */
using Novella.Game.Presentation;

namespace Novella.Game.Tests.Presentation;

public sealed class CommonLayerRulesTests
{
    [Fact]
    public void ArmManagerTakesPoseAndOutfitFromTheLastBodyLayerOnAndOnlySwitchesArmsOff()
    {
        using var t = new GameTestWorld();
        var c = new LayeredCharacter(t);
        c.Layer("body/casual/front", true);
        c.Layer("body/council/side", true); // later in hierarchy order: wins
        var match = c.Layer("arms/council/side/armA", true);
        // Fits both pose and outfit but starts off, which shows that a match does not switch arms
        // on.
        var leftOff = c.Layer("arms/council/side/armB", false);
        var wrongPose = c.Layer("arms/council/front/armA", true);
        var wrongOutfit = c.Layer("arms/casual/side/armA", true);
        // The outfit is matched by containment: council2 contains council, so this arm stays on,
        // unlike the extras of Devu, which need an equal name.
        var contained = c.Layer("arms/council2/side/armA", true);
        var arm = c.Root.Add<ArmManager>();
        arm.body = c.Group("body");
        arm.arms = c.Group("arms");
        t.Tick();
        Assert.Equal("side", arm.currentPose);
        Assert.Equal("council", arm.currentOutfit);
        Assert.True(match.Enabled);
        Assert.False(leftOff.Enabled);
        Assert.False(wrongPose.Enabled);
        Assert.False(wrongOutfit.Enabled);
        Assert.True(contained.Enabled);
        // The view's list must already agree with the arm switches after the same single tick.
        Assert.Contains(match, c.View.LayersOn);
        Assert.DoesNotContain(wrongPose, c.View.LayersOn);
    }

    [Fact]
    public void NoBodyLayerOnKeepsThePreviousValuesAndSwitchesNothing()
    {
        using var t = new GameTestWorld();
        var c = new LayeredCharacter(t);
        c.Layer("body/casual/front", false);
        var arm = c.Layer("arms/x/y/a", true);
        // Hair is the group that can be switched on, and every name contains an empty pose.
        // Staying off shows that the rule is not run at all without a pose.
        var hairOff = c.Layer("hair/anything", false);
        var face = c.Layer("face/z/smile", true);
        var extra = c.Layer("extra/other", true);
        var arms = c.Root.Add<ArmManager>();
        arms.body = c.Group("body");
        arms.arms = c.Group("arms");
        var faces = c.Root.Add<FaceManager>();
        faces.body = c.Group("body");
        faces.face = c.Group("face");
        faces.hair = c.Group("hair");
        faces.extra = c.Group("extra");
        t.Tick();
        faces.ReloadFaces();
        Assert.Equal("", arms.currentPose);
        Assert.Equal("", faces.currentPose);
        Assert.True(arm.Enabled);
        Assert.False(hairOff.Enabled);
        Assert.True(face.Enabled);
        Assert.True(extra.Enabled);
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void FaceManagerSwitchesHairOnAndOffAndFacesAndExtrasOnlyOff()
    {
        using var t = new GameTestWorld();
        var c = new LayeredCharacter(t);
        c.Layer("body/casual/front", true);
        var hairOn = c.Layer("hair/front_hair", false);
        var hairOther = c.Layer("hair/side_hair", true);
        // Fits the pose just as front_hair does, but only the hair is switched on.
        var faceOk = c.Layer("face/front/smile", false);
        var faceWrong = c.Layer("face/side/smile", true);
        var extraOk = c.Layer("extra/front_blush", true);
        var extraWrong = c.Layer("extra/side_blush", true);
        var inactive = c.Layer("extra/hidden/side", true);
        // The layer below is named side, which does not fit the front pose, yet it stays enabled
        // because its parent object is inactive and the rule passes over it.
        c.Node("extra/hidden").Activate(false);
        var m = c.Root.Add<FaceManager>();
        m.body = c.Group("body");
        m.face = c.Group("face");
        m.hair = c.Group("hair");
        m.extra = c.Group("extra");
        m.ReloadFaces();
        Assert.Equal("front", m.currentPose);
        Assert.True(hairOn.Enabled);
        Assert.False(hairOther.Enabled);
        Assert.False(faceOk.Enabled);
        Assert.False(faceWrong.Enabled);
        Assert.True(extraOk.Enabled);
        Assert.False(extraWrong.Enabled);
        Assert.True(inactive.Enabled);
    }

    /// <summary>
    /// The pose is the name of the layer's own object and the outfit the name of its parent. With
    /// the layer on the body group itself, these become "body" and "Bare".
    /// </summary>
    [Fact]
    public void MissingGroupsViewAndAncestorsAreSkippedAndLoggedOnce()
    {
        using var t = new GameTestWorld();
        var root = t.World.CreateObject("Bare");
        var body = root.CreateChild("body");
        body.Add<Novella.Engine.Ui.SpriteLayer>(); // directly on the group: outfit is the character's name
        var m = root.Add<ArmManager>();
        m.body = body;
        // Three ticks meet the missing arms group and view three times, so the single entries
        // below prove that each is logged once.
        t.Tick(3);
        Assert.Equal("body", m.currentPose);
        Assert.Equal("Bare", m.currentOutfit);
        var errors = t.Errors.ToList();
        Assert.Single(errors, e => e.Contains("\"arms\""));
        Assert.Single(errors, e => e.Contains("LayeredCharacterView"));
    }
}
