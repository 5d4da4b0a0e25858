using System.Globalization;
using System.Numerics;

namespace Novella.Engine.Input;

/// <summary>
/// A scripted input file: one command a line, frames counted from 1, points in canvas units (1920x1080, the
/// whole window's fit). Blank lines and lines starting with '#' are skipped.
/// <code>
/// frame 30 click 960 540            press there on frame 30, release on frame 31
/// frame 30 rightclick 960 540       the same with the secondary button
/// frame 40 press 100 200            press (primary) and keep holding
/// frame 45 release 100 200          release the primary button
/// frame 50 hold 100 200 frames 120  press on frame 50, release on frame 170
/// frame 55 move 300 400             move the pointer
/// frame 60 key Enter                key pressed on frame 60, up on frame 61 (names: Enter, Escape, Space, Tab, Left, A, Digit1, KeypadPlus...)
/// frame 60 key LeftControl frames 90  key pressed on frame 60 and held, up on frame 150
/// frame 62 keydown LeftShift        key pressed and held until a keyup
/// frame 64 keyup LeftShift          key let go
/// frame 65 wheel -1                 wheel notches (+1 up)
/// frame 70 type hello world         characters typed (the rest of the line)
/// frame 80 screenshot out/x.png     PNG of that frame
/// </code>
/// </summary>
public sealed class InputScript
{
    private readonly List<InputStep> steps;

    private InputScript(List<InputStep> steps) => this.steps = steps;

    public IReadOnlyList<InputStep> Steps => steps;

    public IEnumerable<InputStep> At(int frame) => steps.Where(s => s.Frame == frame);

    /// <summary>Parses the text; a bad line fails with its number and the reason.</summary>
    public static InputScript Parse(string text)
    {
        var steps = new List<InputStep>();
        var lines = text.Replace("\r\n", "\n").Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            try { ParseLine(line, steps); }
            catch (FormatException failure) { throw new FormatException($"Input script line {i + 1} (\"{line}\"): {failure.Message}", failure); }
        }
        return new InputScript(steps.OrderBy(s => s.Frame).ToList());
    }

    private static void ParseLine(string line, List<InputStep> steps)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length < 3 || words[0] != "frame") throw new FormatException("expected \"frame N command ...\"");
        var frame = Int(words[1]);
        if (frame < 1) throw new FormatException("frames are counted from 1");
        switch (words[2])
        {
            case "click" or "rightclick":
                Need(words, 5);
                var button = words[2] == "click" ? 0 : 1;
                steps.Add(new InputStep(frame, InputStepKind.Press, Point(words, 3), button));
                steps.Add(new InputStep(frame + 1, InputStepKind.Release, Point(words, 3), button));
                break;
            case "press" or "release":
                Need(words, 5);
                steps.Add(new InputStep(frame, words[2] == "press" ? InputStepKind.Press : InputStepKind.Release, Point(words, 3)));
                break;
            case "hold":
                Need(words, 7);
                var length = Frames(words, 5, "hold X Y frames K");
                steps.Add(new InputStep(frame, InputStepKind.Press, Point(words, 3)));
                steps.Add(new InputStep(frame + length, InputStepKind.Release, Point(words, 3)));
                break;
            case "move":
                Need(words, 5);
                steps.Add(new InputStep(frame, InputStepKind.Move, Point(words, 3)));
                break;
            case "key":
                Need(words, 4);
                var key = KeyNamed(words[3]);
                steps.Add(new InputStep(frame, InputStepKind.KeyDown, Key: key));
                steps.Add(new InputStep(frame + (words.Length > 4 ? Frames(words, 4, "key KEY frames K") : 1), InputStepKind.KeyUp, Key: key));
                break;
            case "keydown" or "keyup":
                Need(words, 4);
                steps.Add(new InputStep(frame, words[2] == "keydown" ? InputStepKind.KeyDown : InputStepKind.KeyUp, Key: KeyNamed(words[3])));
                break;
            case "wheel":
                Need(words, 4);
                steps.Add(new InputStep(frame, InputStepKind.Wheel, Amount: Float(words[3])));
                break;
            case "type":
                Need(words, 4);
                steps.Add(new InputStep(frame, InputStepKind.Type, Text: RestOf(line, 3)));
                break;
            case "screenshot":
                Need(words, 4);
                steps.Add(new InputStep(frame, InputStepKind.Screenshot, Text: RestOf(line, 3)));
                break;
            default:
                throw new FormatException($"unknown command \"{words[2]}\"");
        }
    }

    private static void Need(string[] words, int count)
    {
        if (words.Length < count) throw new FormatException($"\"{words[2]}\" needs more values");
    }

    /// <summary>The length of a hold: "frames K" at <paramref name="at"/>, K at least 1.</summary>
    private static int Frames(string[] words, int at, string form)
    {
        if (words.Length < at + 2 || words[at] != "frames") throw new FormatException($"expected \"{form}\"");
        var length = Int(words[at + 1]);
        if (length < 1) throw new FormatException("a hold lasts at least one frame");
        return length;
    }

    private static Key KeyNamed(string name)
        => char.IsLetter(name[0]) && Enum.TryParse<Key>(name, false, out var key) && key != Key.None ? key : throw new FormatException($"unknown key \"{name}\"");

    private static Vector2 Point(string[] words, int at) => new(Float(words[at]), Float(words[at + 1]));

    private static int Int(string s) => int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : throw new FormatException($"\"{s}\" is not a whole number");

    private static float Float(string s) => float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : throw new FormatException($"\"{s}\" is not a number");

    /// <summary>The line after its first <paramref name="skip"/> words, spaces inside kept.</summary>
    private static string RestOf(string line, int skip)
    {
        var rest = line;
        for (var i = 0; i < skip; i++)
        {
            rest = rest.TrimStart();
            rest = rest[rest.IndexOf(' ')..];
        }
        return rest.Trim();
    }
}
