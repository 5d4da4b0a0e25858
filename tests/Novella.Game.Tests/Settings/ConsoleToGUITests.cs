/*
 * Exercises the on-screen developer console end to end: each test builds one ConsoleToGUI in a new
 * GameTestWorld, logs through that world, and compares the console's text, its log file and the
 * box it draws. The desktop folder is redirected below the world's data folder, so log files land
 * there. Make has to run before the messages a test expects to see, because the console records
 * only while it exists and is enabled. The remaining tests cover a log folder that cannot be
 * created, the key that shows the box, and the box's scaling to the screen.
 */
using System.Text.RegularExpressions;
using Novella.Engine.Input;
using Novella.Engine.Media;
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Game.Settings.Console;

namespace Novella.Game.Tests.Settings;

public sealed class ConsoleToGUITests : IDisposable
{
    private readonly GameTestWorld t = new();
    private readonly string desktop;

    public ConsoleToGUITests() => desktop = Path.Combine(t.DataFolder, "Desktop");

    public void Dispose() => t.Dispose();

    private ConsoleToGUI Make(string? desktopFolder = null)
    {
        // Only null falls back to the temporary desktop. An empty string passes through unchanged,
        // which is how the test without a desktop folder gets its case.
        var folder = desktopFolder ?? desktop;
        ConsoleToGUI console = null!;
        t.Build(s => console = s.Object("DevConsole").Add(new ConsoleToGUI { DesktopFolder = () => folder }));
        return console;
    }

    [Fact]
    public void MessagesFollowTheOpeningLineAndGoToTheLogFile()
    {
        var console = Make();
        t.World.Log.Info("first");
        t.World.Log.Error("two\nlines");
        // The text has no newline after its last message, while the file ends each message with
        // one. The opening line goes to the text only.
        Assert.Equal("*begin log\nfirst\ntwo\nlines", console.Text);

        Assert.Matches(new Regex("^" + Regex.Escape(desktop + "/YOUR_LOGS/log-") + "[0-9]{4}\\.txt$"), console.FileName);
        // The range cuts the four digits out from before ".txt", so a name ending in
        // "log-1234.txt" gives 1234.
        var number = int.Parse(console.FileName[^8..^4]);
        Assert.InRange(number, 1000, 9998);
        Assert.Equal("first\ntwo\nlines\n", File.ReadAllText(console.FileName));
    }

    [Fact]
    public void TheTextKeepsExactlyItsLast700UnitsWhileTheFileKeepsEverything()
    {
        var console = Make();
        // Each message has 31 units, 11 for "message 00 " and 20 letters, so with its newline it
        // adds 32. Forty of them after the 10-unit opening line make 1290, and the last 700 start
        // at unit 590, inside message 18. The cut therefore ignores line boundaries.
        var messages = Enumerable.Range(0, 40).Select(i => $"message {i:D2} " + new string((char)('a' + i % 26), 20)).ToList();
        foreach (var m in messages) t.World.Log.Info(m);
        var whole = "*begin log" + string.Concat(messages.Select(m => "\n" + m));
        Assert.Equal(whole[^700..], console.Text);
        Assert.Equal(string.Concat(messages.Select(m => m + "\n")), File.ReadAllText(console.FileName));
    }

    [Fact]
    public void AFileOfTheSameNameFromAnEarlierRunIsAppendedTo()
    {
        // Predicts the file number by drawing from a second source with the world's seed. This
        // matches only while the console's draw uses the same range and comes first from its own
        // source.
        var number = new RandomSource(t.Seed).Range(1000, 9999);
        var earlier = desktop + "/YOUR_LOGS/log-" + number + ".txt";
        Directory.CreateDirectory(desktop + "/YOUR_LOGS");
        File.WriteAllText(earlier, "earlier run\n");
        var console = Make();
        t.World.Log.Info("this run");
        Assert.Equal(earlier, console.FileName);
        Assert.Equal("earlier run\nthis run\n", File.ReadAllText(earlier));
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsReportedOnceAndStopsTheFileUntilEnabledAgain()
    {
        // A plain file at the desktop's path makes it impossible to create a directory below it.
        var blocker = Path.Combine(t.DataFolder, "NotAFolder");
        File.WriteAllText(blocker, "a file where the desktop should be");
        var console = Make(blocker);

        t.World.Log.Info("kept on screen");
        t.World.Log.Info("still kept");
        var errors = t.Errors.ToList();
        Assert.Single(errors);
        Assert.StartsWith("ConsoleToGUI on \"DevConsole\" could not make the log folder \"" + blocker + "/YOUR_LOGS\"", errors[0]);
        Assert.Equal("", console.FileName);
        // The failure report is itself a log message, so the console shows it right after the
        // message that triggered the attempt. The second message causes no further attempt.
        Assert.Contains("\nkept on screen\n" + errors[0] + "\nstill kept", console.Text);

        // Enabling again clears the remembered failure, so the next message tries the folder once
        // more and adds a second error.
        console.Enabled = false;
        console.Enabled = true;
        t.World.Log.Info("tries again");
        Assert.Equal(2, t.Errors.Count());
    }

    [Fact]
    public void NoDesktopFolderCountsAsAFailedFolder()
    {
        var console = Make("");
        t.World.Log.Info("message");
        Assert.Single(t.Errors);
        Assert.Equal("", console.FileName);
        Assert.False(File.Exists("/YOUR_LOGS"));
    }

    [Fact]
    public void KeypadPlusFlipsTheBoxOncePerFrame()
    {
        var console = Make();
        t.Tick();
        Assert.False(console.Showing);
        t.World.Input.Next.KeysPressed.Add(Key.KeypadPlus);
        // The same key is queued twice for one frame. Two flips would cancel out and leave the box
        // hidden.
        t.World.Input.Next.KeysPressed.Add(Key.KeypadPlus);
        t.Tick();
        Assert.True(console.Showing);
        t.Tick();
        Assert.True(console.Showing);
        t.World.Input.Next.KeysPressed.Add(Key.KeypadPlus);
        t.Tick();
        Assert.False(console.Showing);
    }

    [Fact]
    public void MessagesWhileDisabledAreNotRecorded()
    {
        var console = Make();
        console.Enabled = false;
        t.World.Log.Info("unseen");
        console.Enabled = true;
        t.World.Log.Info("seen");
        Assert.Equal("*begin log\nseen", console.Text);
        Assert.Equal("seen\n", File.ReadAllText(console.FileName));
    }

    [Fact]
    public void TheShownBoxIsLaidOutIn1200By800UnitsStretchedToTheScreen()
    {
        var console = Make();
        // This screen is twice 1200 by 800 in both directions, so the expected 20, 20, 1080 and
        // 740 correspond to 10, 10, 540 and 370 in layout units.
        DisplayScreen.Of(t.World).Report(2400, 1600);
        t.World.Log.Info("hello");
        Assert.Empty(DebugGui.Of(t.World).Run(t.World));

        t.World.Input.Next.KeysPressed.Add(Key.KeypadPlus);
        t.Tick();
        var box = Assert.Single(DebugGui.Of(t.World).Run(t.World));
        Assert.Equal(new Rect(20, 20, 1080, 740), box.ScreenRect);
        Assert.Equal(console.Text, box.Text);
    }
}
