/*
 * Exercises the Utils component and its static helpers on small scenes built in a GameTestWorld:
 * name search in a transform tree, float comparison, and actions that hide, disable or destroy
 * objects. Components are created inside Build and called directly afterwards. Most effects are
 * asserted at once; destruction needs a tick first.
 */
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Game.Settings.Behaviours;

namespace Novella.Game.Tests.Settings;

public sealed class UtilsTests : IDisposable
{
    private readonly GameTestWorld t = new();

    private sealed class Sprite : SceneRenderer
    {
    }

    public void Dispose() => t.Dispose();

    [Fact]
    public void RecursiveFindChildSearchesDepthFirstEachNodeBeforeItsChildren()
    {
        SceneObject root = null!;
        t.Build(s =>
        {
            root = s.Object("Target");
            var first = s.Child(root, "First");
            s.Child(s.Child(first, "Inner"), "Second");
            s.Child(root, "Second");
            s.Child(root, "target");
        });
        // Two objects are named Second. Going down through First and Inner reaches the deep one
        // before root's own child; a breadth-first search would return Target/Second instead.
        var found = Utils.RecursiveFindChild(root.Transform, "Second");
        Assert.Equal("Target/First/Inner/Second", found!.Object.Path);
        // The start object is not a candidate, and case counts: the child named target does not
        // match Target.
        Assert.Null(Utils.RecursiveFindChild(root.Transform, "Target"));
        Assert.Equal("Target/target", Utils.RecursiveFindChild(root.Transform, "target")!.Object.Path);
        // Child 2 is the leaf named target, so there is nothing below it to search.
        Assert.Null(Utils.RecursiveFindChild(root.Transform.Child(2), "anything"));
        Assert.Throws<ArgumentNullException>(() => Utils.RecursiveFindChild(null!, "x"));
    }

    /// <summary>
    /// The bound is inclusive and the sign of epsilon is ignored: 1.0 and 1.5 differ by 0.5, which
    /// passes for 0.5 and -0.5. NaN never passes, and infinity minus infinity is NaN, so two equal
    /// infinities fail as well.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 1.5f, 0.5f, true)]
    [InlineData(1.0f, 1.5f, -0.5f, true)]
    [InlineData(1.0f, 1.6f, 0.5f, false)]
    [InlineData(2.0f, 2.0f, 0f, true)]
    [InlineData(float.NaN, 1.0f, 1.0f, false)]
    [InlineData(1.0f, float.NaN, 1.0f, false)]
    [InlineData(1.0f, 1.0f, float.NaN, false)]
    [InlineData(float.PositiveInfinity, float.PositiveInfinity, 1.0f, false)]
    public void SimilarComparesWithTheSizeOfEpsilon(float a, float b, float epsilon, bool expected)
        => Assert.Equal(expected, Utils.Similar(a, b, epsilon));

    [Fact]
    public void DisableTitleUIDeactivatesTheActiveTitleOnceAndThenDoesNothing()
    {
        SceneObject title = null!;
        Utils utils = null!;
        t.Build(s =>
        {
            title = s.Object("TitleUI");
            utils = s.Object("Buttons").Add<Utils>();
        });
        utils.DisableTitleUI();
        Assert.False(title.ActiveSelf);
        // The title is already inactive here; the call must neither switch it back on nor log an
        // error.
        utils.DisableTitleUI();
        Assert.False(title.ActiveSelf);
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void SelfActionsActOnTheOwnObjectAndDestroyAtTheEndOfTheFrame()
    {
        Utils utils = null!;
        SceneObject other = null!;
        t.Build(s =>
        {
            utils = s.Object("Panel").Add<Utils>();
            other = s.Object("Other");
        });
        utils.DisableSelf();
        Assert.False(utils.Object.ActiveSelf);
        utils.EnableSelf();
        Assert.True(utils.Object.ActiveSelf);

        utils.DestroyObject(null);
        utils.DestroyObject(other);
        utils.DestroySelf();
        // Destruction is deferred: the object is still alive until the frame runs. The null passed
        // above is accepted without an exception.
        Assert.False(other.IsDestroyed);
        t.Tick();
        Assert.True(other.IsDestroyed);
        Assert.True(utils.Object.IsDestroyed);
    }

    [Fact]
    public void HideAndShowSwitchTheFirstRendererAndLeaveTheObjectActive()
    {
        Utils utils = null!, bare = null!;
        t.Build(s =>
        {
            var obj = s.Object("Banner");
            obj.Add<Sprite>();
            obj.Add<Sprite>();
            utils = obj.Add<Utils>();
            bare = s.Object("Bare").Add<Utils>();
        });
        // Two renderers on one object let the test tell switching the first from switching both.
        var renderers = utils.Object.ComponentsOf<Sprite>().ToList();
        utils.HideSelf();
        Assert.False(renderers[0].Enabled);
        Assert.True(renderers[1].Enabled);
        Assert.True(utils.Object.ActiveSelf);
        utils.ShowSelf();
        Assert.True(renderers[0].Enabled);
        // Without a renderer both calls do nothing and log no error.
        bare.HideSelf();
        bare.ShowSelf();
        Assert.Empty(t.Errors);
    }
}
