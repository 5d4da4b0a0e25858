using Novella.Engine.Scene;
using Novella.Story.Commands;
using Novella.Story.Playback;

namespace Novella.Game.Quiz;

/// <summary>
/// "@StartQuizGame QuizIndex:N" starts quiz file N on the active quiz screen and ends at once; the story goes on
/// while the quiz is open. Index 0 chooses by the demo variable: file 0 when "g_demoCompleted" is "1", else file 1.
/// A file refused for its format closes the quiz at once with its closing snippet, so the story is not left waiting;
/// a file that cannot be read at all has no snippet, so the story goes on past the "@stop" that waits for the quiz.
/// </summary>
[ScriptAlias("StartQuizGame")]
public sealed class QuizStart : StoryCommand
{
    public const string DemoCompletedVariable = "g_demoCompleted";

    [RequiredArg]
    public IntArg QuizIndex = new();

    public override Task Execute(CommandToken token)
    {
        var screen = World.FindFirstOfType<QuizMinigame>()
            ?? throw new InvalidOperationException("No active QuizMinigame screen was found to start the quiz on.");
        var index = QuizIndex.Value;
        if (index == 0) index = Services.Get<StoryVariables>().Read(DemoCompletedVariable) == "1" ? 0 : 1;
        bool started;
        try { started = screen.StartNewQuizGame(index); }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            // Nothing of the file can play: the story goes on past the "@stop" that waits for the quiz.
            throw new InvalidOperationException($"{failure.Message} The story goes on {GoOn()}.", failure);
        }
        if (started) return StoryTask.Done;
        var count = screen.questionFiles.Count;
        if (index < 0 || index >= count)
            throw new InvalidOperationException($"The quiz index {index} is outside the {count} quiz files of the QuizMinigame.");
        // A refused file still leads the story on through its closing snippet, as a finished quiz would.
        if (screen.CloseRefusedQuiz()) return StoryTask.Done;
        throw new InvalidOperationException($"Quiz file {index} did not start a quiz; the story goes on {GoOn()}.");
    }

    private string GoOn() => GoPastStop() ? "past the @stop after it" : "with the next line";

    private bool GoPastStop()
    {
        if (Playback is not { Script: { } script } playback) return false;
        for (var i = playback.Index + 1; i < script.Lines.Count; i++)
        {
            var line = script.Lines[i];
            if (!line.IsPlayable) continue;
            if (line.Command?.Alias != "stop") return false;
            playback.Jump = (script, i + 1);
            return true;
        }
        return false;
    }
}
