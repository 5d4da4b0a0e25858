using Novella.Engine.Data;
using Novella.Engine.Diagnostics;

namespace Novella.Game.Quiz;

/// <summary>Reads a quiz file for the quiz screen and refuses, with the file and the problem, a record outside the quiz format.</summary>
public static class QuizFileReader
{
    /// <summary>
    /// The record of a quiz file, or null when it cannot be fetched, is empty or lies outside the quiz format (all logged).
    /// Text that is not JSON fails the call with a <see cref="JsonReadError"/> naming the file.
    /// </summary>
    public static QuizSet? Read(TextResource? file, int index, DebugLog log) => Read(file, index, log, out _);

    /// <summary>As <see cref="Read(TextResource?, int, DebugLog)"/>; a record refused for its format comes back in <paramref name="refused"/>.</summary>
    public static QuizSet? Read(TextResource? file, int index, DebugLog log, out QuizSet? refused)
    {
        refused = null;
        if (file is null) throw new InvalidOperationException($"Quiz file {index} of the QuizMinigame is not assigned.");
        string text;
        try
        {
            text = file.Text;
        }
        catch (Exception failure) when (failure is EngineFailure or IOException)
        {
            log.Error(failure.Message);
            return null;
        }
        if (string.IsNullOrWhiteSpace(text))
        {
            log.Error($"The quiz file \"{file.Name}\" is empty. No quiz is started.");
            return null;
        }
        var read = ReadRecord(file.Name, text);
        var problem = QuizFormat.FindProblem(read);
        if (problem is null) return read;
        refused = read;
        log.Error($"The quiz file \"{file.Name}\" is outside the quiz format: {problem}. No quiz is started.");
        return null;
    }

    /// <summary>The quiz record of a file's text; a failure of the JSON reader is a <see cref="JsonReadError"/> naming the file.</summary>
    public static QuizSet? ReadRecord(string fileName, string text)
    {
        try
        {
            return JsonCodec.Read<QuizSet>(text);
        }
        catch (JsonReadError failure)
        {
            throw new JsonReadError($"The quiz file \"{fileName}\" cannot be read: {failure.Message}", failure);
        }
    }
}
