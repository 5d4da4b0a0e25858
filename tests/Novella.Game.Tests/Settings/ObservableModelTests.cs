/*
 * Pins down how the observable models behave as shared values: setting Value stores it and then
 * calls the OnValueChanged listeners in the order they were added. The tests fix the details that
 * listeners can come to depend on, namely repeated values, duplicate listeners, changes to the
 * list during a call, and exceptions. The last two check the starting values and how long a named
 * asset lives.
 */
using System.Numerics;
using Novella.Game.Settings.Models;

namespace Novella.Game.Tests.Settings;

public sealed class ObservableModelTests
{
    [Fact]
    public void EverySetNotifiesEveryListenerInOrderAlsoWithTheSameValue()
    {
        var model = new IntObservableModel();
        var calls = new List<string>();
        model.OnValueChanged += v => calls.Add("a" + v);
        model.OnValueChanged += v => calls.Add("b" + v);
        model.Value = 3;
        // Setting an equal value still notifies, so listeners cannot take a call to mean that the
        // value differs.
        model.Value = 3;
        Assert.Equal(new[] { "a3", "b3", "a3", "b3" }, calls);
        Assert.Equal(3, model.Value);
    }

    [Fact]
    public void ListenerAddedTwiceIsCalledTwiceAndOneRemoveLeavesOne()
    {
        var model = new BoolObservableModel();
        var calls = new List<string>();
        Action<bool> a = v => calls.Add("a");
        Action<bool> b = v => calls.Add("b");
        model.OnValueChanged += a;
        model.OnValueChanged += b;
        model.OnValueChanged += a;
        model.Value = true;
        Assert.Equal(new[] { "a", "b", "a" }, calls);

        calls.Clear();
        // Removal takes out the last matching entry, as with ordinary C# delegates: a, b, a
        // becomes a, b and not b, a.
        model.OnValueChanged -= a;
        model.Value = true;
        Assert.Equal(new[] { "a", "b" }, calls);

        calls.Clear();
        // This lambda is a new delegate that matches no entry, so removing it changes nothing and
        // raises no error.
        model.OnValueChanged -= v => calls.Add("never added");
        model.Value = false;
        Assert.Equal(new[] { "a", "b" }, calls);
    }

    [Fact]
    public void ChangesToTheListDuringANotificationCountFromTheNextSet()
    {
        var model = new IntObservableModel();
        var calls = new List<string>();
        Action<int> late = v => calls.Add("late" + v);
        Action<int> second = v => calls.Add("second" + v);
        model.OnValueChanged += v =>
        {
            calls.Add("first" + v);
            // Runs inside the first notification only. That round goes on with the listeners it
            // started with, so second is still called for 1 and late is not; for 2 it is the other
            // way round.
            if (v == 1) { model.OnValueChanged += late; model.OnValueChanged -= second; }
        };
        model.OnValueChanged += second;
        model.Value = 1;
        model.Value = 2;
        Assert.Equal(new[] { "first1", "second1", "first2", "late2" }, calls);
    }

    [Fact]
    public void AFailingListenerEndsTheNotificationAndReachesTheSetter()
    {
        var model = new StringObservableModel();
        var calls = new List<string?>();
        model.OnValueChanged += v => calls.Add(v);
        model.OnValueChanged += _ => throw new InvalidOperationException("boom");
        model.OnValueChanged += v => calls.Add("after");
        var failure = Assert.Throws<InvalidOperationException>(() => model.Value = "x");
        Assert.Equal("boom", failure.Message);
        Assert.Equal(new[] { "x" }, calls);
        // The value is stored before the listeners run, so it stays set although the setter threw.
        // The listener after the failing one was not called.
        Assert.Equal("x", model.Value);
    }

    [Fact]
    public void FreshAssetsHoldTheirTypesDefaults()
    {
        Assert.False(new BoolObservableModel().Value);
        Assert.Equal(0, new IntObservableModel().Value);
        Assert.Equal(0f, new FloatObservableModel().Value);
        // A new string model holds null, not an empty string, so listeners and readers have to
        // allow for it.
        Assert.Null(new StringObservableModel().Value);
        Assert.Equal(Vector2.Zero, new Vector2ObservableModel().Value);
        Assert.Equal(Vector3.Zero, new Vector3ObservableModel().Value);
    }

    [Fact]
    public void TheSharedAssetOfANameIsOneInstanceForTheRun()
    {
        using var t = new GameTestWorld();
        var a = t.World.Assets.Get<BoolObservableModel>("In Game Status");
        var b = t.World.Assets.Get<BoolObservableModel>("In Game Status");
        a.Value = true;
        Assert.Same(a, b);
        Assert.True(b.Value);
        // A restart makes new assets, so the true set above does not carry over into the next run.
        Assert.False(t.Restart().Assets.Get<BoolObservableModel>("In Game Status").Value);
    }
}
