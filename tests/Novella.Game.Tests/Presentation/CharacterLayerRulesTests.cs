/*
 * Checks how each character's manager switches extras, hair and heads to suit the body layer that
 * is on. A test builds a LayeredCharacter from layer paths with chosen starting states, adds one
 * manager to its root, assigns the groups and calls ReloadCharacter directly, without ticking the
 * world. The body path supplies outfit and pose: body/sports/front gives sports and front. The
 * starting states matter as much as the results, because a rule may switch a layer on, switch it
 * off or leave it as it was.
 */
using Novella.Game.Presentation;

namespace Novella.Game.Tests.Presentation;

public sealed class CharacterLayerRulesTests
{
    [Theory]
    [InlineData("council", true, false)]
    [InlineData("casual2", true, false)]
    [InlineData("sports", true, true)]   // outside the three: the pose-named glasses keep their state
    [InlineData("sports", false, false)]
    public void DevuGlassesShowOnlyWithTheirOutfits(string outfit, bool glassesBefore, bool expectedOutsideOutfits)
    {
        using var t = new GameTestWorld();
        var c = new LayeredCharacter(t);
        c.Layer($"body/{outfit}/front", true);
        var glasses = c.Layer("extra/glasses/front", glassesBefore);
        // Starts on but is named for the side pose while the body is in front, so it has to go off
        // for every outfit.
        var otherGlasses = c.Layer("extra/glasses/side", true);
        var extra = c.Layer("extra/front", true);
        var wrong = c.Layer("extra/front2", true);
        // Group makes any node that is missing, so face, hair and arms are handed over as empty
        // groups rather than null.
        var m = c.Root.Add<DevuManager>();
        (m.body, m.face, m.hair, m.arms, m.extra) = (c.Group("body"), c.Group("face"), c.Group("hair"), c.Group("arms"), c.Group("extra"));
        m.ReloadCharacter();
        // For council and casual2 the outfit alone makes the expectation true, and the false in
        // their rows plays no part. For sports the third value decides, and it equals
        // glassesBefore because the glasses are left alone.
        var threeOutfits = outfit is "council" or "casual" or "casual2";
        Assert.Equal(threeOutfits || expectedOutsideOutfits, glasses.Enabled);
        Assert.False(otherGlasses.Enabled);
        Assert.True(extra.Enabled);
        Assert.False(wrong.Enabled); // equality, not containment
    }

    /// <summary>
    /// With the only body layer off there is no pose to read, and no extra's name equals an empty
    /// pose, so layers that started on are switched off. This differs from FaceManager, which
    /// leaves its layers alone when no body layer is on.
    /// </summary>
    [Fact]
    public void DevuWithAnEmptyPoseSwitchesEveryExtraOff()
    {
        using var t = new GameTestWorld();
        var c = new LayeredCharacter(t);
        c.Layer("body/council/front", false);
        var a = c.Layer("extra/glasses/front", true);
        var b = c.Layer("extra/front", true);
        var m = c.Root.Add<DevuManager>();
        (m.body, m.face, m.hair, m.arms, m.extra) = (c.Group("body"), c.Group("face"), c.Group("hair"), c.Group("arms"), c.Group("extra"));
        m.ReloadCharacter();
        Assert.False(a.Enabled);
        Assert.False(b.Enabled);
    }

    /// <summary>
    /// Hair starts on, cap and guard start off, so each value that differs from its start proves a
    /// switch. With casual and naked4 the cap comes on and the hair goes off; sports keeps the hair
    /// and adds the guard; school changes nothing.
    /// </summary>
    [Theory]
    [InlineData("casual", false, true, false)]
    [InlineData("naked4", false, true, false)]
    [InlineData("sports", true, false, true)]
    [InlineData("school", true, false, false)]
    public void ZavorCapReplacesHairAndHeadGuardGoesWithSports(string outfit, bool hairOn, bool capOn, bool guardOn)
    {
        using var t = new GameTestWorld();
        var c = new LayeredCharacter(t);
        c.Layer($"body/{outfit}/front", true);
        var hair = c.Layer("hair/front", true);
        var cap = c.Layer("extra/cap/cap_front", false);
        var guard = c.Layer("extra/headguard/guard_front", false);
        var m = c.Root.Add<ZavorManager>();
        (m.body, m.face, m.hair, m.extra, m.arms) = (c.Group("body"), c.Group("face"), c.Group("hair"), c.Group("extra"), c.Group("arms"));
        m.ReloadCharacter();
        Assert.Equal(hairOn, hair.Enabled);
        Assert.Equal(capOn, cap.Enabled);
        Assert.Equal(guardOn, guard.Enabled);
    }

    [Fact]
    public void VurBandaidsFollowThePoseByEquality()
    {
        using var t = new GameTestWorld();
        var c = new LayeredCharacter(t);
        c.Layer("body/school/front", true);
        var on = c.Layer("extra/bandaid/front", false);
        // The name front2 contains the pose front without being equal to it, so this bandaid must
        // go off.
        var off = c.Layer("extra/bandaid/front2", true);
        // Lies directly under extra rather than under bandaid, and stays on although its name is
        // not equal to the pose.
        var other = c.Layer("extra/front_scar", true);
        var m = c.Root.Add<VurManager>();
        (m.body, m.face, m.extra, m.hair) = (c.Group("body"), c.Group("face"), c.Group("extra"), c.Group("hair"));
        m.ReloadCharacter();
        Assert.Equal("front", m.currentPose);
        Assert.True(on.Enabled);
        Assert.False(off.Enabled);
        Assert.True(other.Enabled);
    }

    [Theory]
    [InlineData("casual", true, false)]
    [InlineData("sports", false, true)]
    public void VuvudaShadesAndHelmetFollowTheOutfit(string outfit, bool shadesOn, bool helmetOn)
    {
        using var t = new GameTestWorld();
        var c = new LayeredCharacter(t);
        c.Layer($"body/{outfit}/front", true);
        // Each layer starts in the opposite state to its flag. With casual the shades start off
        // and the helmet on, so shades that end on were switched on, while a helmet that ends on
        // was left untouched. With sports the two change places, which is why both assertions
        // expect true in either row.
        var shades = c.Layer("extra/shades/front", !shadesOn ? true : false);
        var helmet = c.Layer("extra/helmet/front", !helmetOn ? true : false);
        var m = c.Root.Add<ShadesManager>();
        (m.body, m.extra) = (c.Group("body"), c.Group("extra"));
        m.ReloadCharacter();
        // the layer of the other outfit is left unchanged (it started on)
        Assert.True(shades.Enabled);
        Assert.True(helmet.Enabled);
    }

    /// <summary>
    /// Both hair layers are on, and the later one, hair_h2, sets the variant to h2. Head_h1 and the
    /// h1 earring then go off, while the h2 earring, which started off, is switched on.
    /// </summary>
    [Fact]
    public void VazivVariantComesFromTheLastHairLayerOnAndHeadAndEarringsFollowIt()
    {
        using var t = new GameTestWorld();
        var c = new LayeredCharacter(t);
        c.Layer("body/school/front", true);
        var hairA = c.Layer("hair/front/hair_h1", true);
        var hairB = c.Layer("hair/front/hair_h2", true);
        var headA = c.Layer("head/front/head_h1", true);
        var headB = c.Layer("head/front/head_h2", true);
        var earringB = c.Layer("extra/earring/front/h2", false);
        var earringA = c.Layer("extra/earring/front/h1", true);
        // An accessory that is on is what allows the matching earring to be switched on; the
        // school outfit would not do it.
        var acc = c.Layer("accs/front_ring", true);
        var sweat = c.Layer("extra/sweat/front", true);
        var m = c.Root.Add<VazivManager>();
        (m.body, m.arms, m.head, m.hair, m.extra, m.acc, m.face) =
            (c.Group("body"), c.Group("arms"), c.Group("head"), c.Group("hair"), c.Group("extra"), c.Group("accs"), c.Group("face"));
        m.ReloadCharacter();
        Assert.Equal("h2", m.currentHair);
        Assert.True(hairA.Enabled); // judged before the variant changed
        Assert.True(hairB.Enabled);
        Assert.False(headA.Enabled);
        Assert.True(headB.Enabled);
        Assert.True(earringB.Enabled); // an accessory is on
        Assert.False(earringA.Enabled);
        Assert.False(sweat.Enabled); // only with sports
        Assert.True(acc.Enabled);
    }

    /// <summary>
    /// The outfit is sports and the accs group is empty, so nothing calls for earrings: the one
    /// that fits pose and variant keeps its state instead of being forced on. Sports does switch
    /// the sweat layer on from off.
    /// </summary>
    [Fact]
    public void VazivEarringKeepsItsStateWithoutAccessoryOrCasualAndShortHairNamesKeepTheVariant()
    {
        using var t = new GameTestWorld();
        var c = new LayeredCharacter(t);
        c.Layer("body/sports/front", true);
        c.Layer("hair/front/x", true); // too short for a variant code
        var earringOn = c.Layer("extra/earring/front/h1", true);
        var earringOff = c.Layer("extra/earring/front2/h1", false);
        var sweat = c.Layer("extra/sweat/front", false);
        var m = c.Root.Add<VazivManager>();
        // Set beforehand so that a kept variant can be told from one that was never found: the
        // hair name "x" yields no code, and h1 must survive the reload.
        m.currentHair = "h1";
        (m.body, m.arms, m.head, m.hair, m.extra, m.acc, m.face) =
            (c.Group("body"), c.Group("arms"), c.Group("head"), c.Group("hair"), c.Group("extra"), c.Group("accs"), c.Group("face"));
        m.ReloadCharacter();
        Assert.Equal("h1", m.currentHair);
        Assert.True(earringOn.Enabled);
        Assert.False(earringOff.Enabled);
        Assert.True(sweat.Enabled);
        // The short name is reported as an error, yet the reload carries on, as the sweat layer
        // switched on above shows.
        Assert.Contains(t.Errors, e => e.Contains("too short"));
    }
}
