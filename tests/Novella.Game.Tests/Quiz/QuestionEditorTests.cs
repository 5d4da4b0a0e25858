/*
 * Exercises the quiz editor component's clear, load and write against a real file in the test
 * world's data folder. clear or loadFile provides the record in quizSet, and CreateFile writes it
 * to fileToWrite by way of a neighbouring ".tmp" path. xUnit creates a new instance of the class
 * for each test, so the world, the editor and the target are not shared between tests.
 */
using Novella.Engine.Data;
using Novella.Game.Quiz;

namespace Novella.Game.Tests.Quiz;

public sealed class QuestionEditorTests : IDisposable
{
    /// <summary>
    /// The exact text of a cleared record: unset fields are written out as null or false, and their
    /// order is part of the check.
    /// </summary>
    private const string FreshQuiz =
        "{\"taleScriptBeforeStart\":null,\"taleScriptAfterGame\":null,\"skipMinigameComplete\":false,\"randomiseSets\":false,\"questionSets\":null}";

    private readonly GameTestWorld test = new();
    private readonly QuestionEditor editor;
    private readonly string target;

    public QuestionEditorTests()
    {
        editor = test.World.CreateObject("Editor").Add<QuestionEditor>();
        // The folder is not created here. The first write test relies on CreateFile to make it,
        // while tests that need an earlier file create it themselves.
        target = Path.Combine(test.DataFolder, "Quiz Minigame", "Minigame.json");
        editor.fileToWrite = target;
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void StartsWithTheDefaultPathAndNoRecord()
    {
        var fresh = test.World.CreateObject("Other").Add<QuestionEditor>();
        Assert.Equal("Assets/Scripts/Quiz Minigame/Minigame.json", fresh.fileToWrite);
        Assert.Null(fresh.quizSet);
        Assert.Null(fresh.FileToLoad);
    }

    [Fact]
    public void CreateFileAfterClearWritesTheEmptyRecordAsUtf8WithoutByteOrderMark()
    {
        editor.clear();
        editor.CreateFile();
        var bytes = File.ReadAllBytes(target);
        Assert.Equal(FreshQuiz, System.Text.Encoding.UTF8.GetString(bytes));
        Assert.Equal((byte)'{', bytes[0]);
        Assert.False(File.Exists(target + ".tmp"));
    }

    [Fact]
    public void LoadThenCreateWritesTheSameValuesInWriterFormAndReplacesTheWholeFile()
    {
        // The input has "Questions" with a capital, an unknown field and another field order. The
        // output shows that names match regardless of case, unknown fields are dropped and
        // defaults are filled in.
        editor.FileToLoad = TextResource.FromText("q.json",
            "{\n  \"questionSets\": [ { \"Questions\": [], \"dropped\": 1, \"name\": \"Één\" } ],\n  \"randomiseSets\": true\n}");
        editor.loadFile();
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        // This is longer than the JSON to come, so any remains of the old content would show up in
        // the comparison.
        File.WriteAllText(target, new string('x', 4000));
        editor.CreateFile();
        editor.CreateFile();
        Assert.Equal(
            "{\"taleScriptBeforeStart\":null,\"taleScriptAfterGame\":null,\"skipMinigameComplete\":false,\"randomiseSets\":true,"
            + "\"questionSets\":[{\"name\":\"Één\",\"randomiseQuestions\":false,\"numberOfQuestionsToAsk\":0,\"taleScript\":null,\"dialog\":null,\"questions\":[]}]}",
            File.ReadAllText(target));
    }

    [Fact]
    public void AFailedLoadKeepsTheRecord()
    {
        editor.clear();
        var kept = editor.quizSet;
        editor.FileToLoad = TextResource.FromText("bad.json", "{\"randomiseSets\":\"yes\"}");
        // A string where a boolean belongs makes the read fail, and a missing source fails next.
        // Neither may replace the record already held.
        Assert.Throws<JsonReadError>(editor.loadFile);
        editor.FileToLoad = null;
        Assert.Throws<InvalidOperationException>(editor.loadFile);
        Assert.Same(kept, editor.quizSet);
    }

    [Fact]
    public void WithNoRecordCreateFileRefusesAndKeepsThePreviousFile()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.WriteAllText(target, "previous");
        var failure = Assert.Throws<InvalidOperationException>(editor.CreateFile);
        Assert.Contains(target, failure.Message);
        Assert.Equal("previous", File.ReadAllText(target));
    }

    [Fact]
    public void AFailedWriteKeepsThePreviousFile()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.WriteAllText(target, "previous");
        // A directory on the temporary path blocks the write before the target is touched.
        // ThrowsAny accepts whichever exception type the file system raises.
        Directory.CreateDirectory(target + ".tmp");
        editor.clear();
        Assert.ThrowsAny<Exception>(editor.CreateFile);
        Assert.Equal("previous", File.ReadAllText(target));
    }
}
