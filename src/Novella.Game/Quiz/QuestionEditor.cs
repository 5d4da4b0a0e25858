using Novella.Engine.Data;
using Novella.Engine.Scene;

namespace Novella.Game.Quiz;

/// <summary>Authoring tool: writes the record being authored to a quiz file, loads one, or starts over.</summary>
public sealed class QuestionEditor : SceneComponent
{
    /// <summary>The path <see cref="CreateFile"/> writes; a relative path is taken from the working folder.</summary>
    public string fileToWrite = "Assets/Scripts/Quiz Minigame/Minigame.json";

    public TextResource? FileToLoad;

    public QuizSet? quizSet;

    /// <summary>Writes the record in the single-line form; a temporary file beside the target replaces it, so a failed write keeps the old file.</summary>
    public void CreateFile()
    {
        if (quizSet is null) throw new InvalidOperationException($"There is no quiz record to write to \"{fileToWrite}\".");
        AtomicFile.WriteText(fileToWrite, JsonCodec.Write(quizSet));
    }

    /// <summary>Replaces the record with the one read from <see cref="FileToLoad"/>; a failed read keeps the record.</summary>
    public void loadFile()
    {
        var file = FileToLoad ?? throw new InvalidOperationException("No quiz file is set to load.");
        quizSet = QuizFileReader.ReadRecord(file.Name, file.Text);
    }

    public void clear() => quizSet = new QuizSet();
}
