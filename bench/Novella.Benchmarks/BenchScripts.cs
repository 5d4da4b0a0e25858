using System.Text;
using Novella.Story.Scripts;
using Novella.TestKit;

namespace Novella.Benchmarks;

/// <summary>Scripts made for measuring: a scene waiting on a text line, and long stories for skipping and parsing.</summary>
internal static class BenchScripts
{
    /// <summary>A scene of the demo story that ends waiting for the player on a text line.</summary>
    public static StoryScript Waiting()
        => ScriptParser.Parse("BenchWaiting", string.Join("\n",
            "@back classroom",
            "@char Devu.casual.front",
            "@set day=\"Monday\"",
            "Devu: The bell has not rung yet. Sit down, we have a few minutes.",
            "Devu: This line waits for the player."));

    private static readonly string[] PassedCommands = { "@back", "@char", "@bgm", "@set", "@voice", "@sfx", "@hideChars", "@stopBgm" };

    /// <summary>
    /// A story of the given number of lines made of the shipped scripts' text lines and the commands skipping passes
    /// (pictures, characters, music, voices, variables), repeated in their order.
    /// </summary>
    public static string Shipped(int lines)
    {
        var library = Path.Combine(ShippedContent.Folder, "Scripts");
        var pool = Directory.GetFiles(library, "*.nvs").OrderBy(f => f, StringComparer.Ordinal)
            .SelectMany(File.ReadAllLines)
            .Where(l => l.Length > 0 && (l[0] == '@' ? PassedCommands.Contains(l.Split(' ')[0]) : l[0] is not ('#' or ';')))
            .ToList();
        var text = new StringBuilder();
        for (var i = 0; i < lines; i++) text.AppendLine(pool[i % pool.Count]);
        return text.ToString();
    }

    /// <summary>A story of the given number of lines: text lines with a command every fifth line.</summary>
    public static string Long(int lines)
    {
        var text = new StringBuilder();
        text.AppendLine("# start");
        for (var i = 1; i < lines; i++)
        {
            if (i % 10 == 0) text.AppendLine($"@set counter+=1");
            else if (i % 5 == 0) text.AppendLine($"@char Devu.casual.{(i % 2 == 0 ? "front" : "side")}");
            else text.AppendLine($"Devu: Line {i} of the long story, with a few more words to print \"quoted\".");
        }
        return text.ToString();
    }
}
