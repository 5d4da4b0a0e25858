namespace Novella.Game.Quiz;

/// <summary>
/// The limits a quiz record must keep before the quiz screen may play it: every required list and snippet
/// present, no null entries, no set asking more questions than it has, 2, 3 or 6 choices per question, and no
/// end marker in the closing snippet of a quiz that closes at once (the two would call each other without end).
/// </summary>
public static class QuizFormat
{
    public const string EndMarker = "#ENDGAME#";

    /// <summary>The first problem found, in file order, or null when the record keeps the format.</summary>
    public static string? FindProblem(QuizSet? quiz)
    {
        if (quiz is null) return "the file holds no quiz record";
        if (quiz.skipMinigameComplete && quiz.taleScriptAfterGame?.Contains(EndMarker, StringComparison.Ordinal) == true)
            return $"\"taleScriptAfterGame\" holds \"{EndMarker}\" while \"skipMinigameComplete\" is true";
        if (quiz.questionSets is { Count: 0 }) return "\"questionSets\" is empty; a quiz needs at least one set";
        return ListProblem(quiz.questionSets, "questionSets", SetProblem);
    }

    private static string? SetProblem(QuestionSet set, string path)
    {
        if (set.dialog is not null && ListProblem(set.dialog, path + ".dialog", DialogueProblem) is { } dialogue) return dialogue;
        if (ListProblem(set.questions, path + ".questions", QuestionProblem) is { } question) return question;
        var count = set.questions!.Count;
        return set.numberOfQuestionsToAsk > count
            ? $"\"{path}.numberOfQuestionsToAsk\" is {set.numberOfQuestionsToAsk}, above the {count} questions of the set"
            : null;
    }

    private static string? DialogueProblem(Dialogue dialogue, string path)
        => dialogue.taleScript is null ? Missing(path + ".taleScript") : null;

    private static string? QuestionProblem(Question question, string path)
    {
        if (ListProblem(question.choices, path + ".choices", ChoiceProblem) is { } choice) return choice;
        var count = question.choices!.Count;
        return count is 2 or 3 or 6 ? null : $"\"{path}.choices\" has {count} entries; a question needs 2, 3 or 6";
    }

    private static string? ChoiceProblem(Choice choice, string path)
        => choice.addScores is null ? Missing(path + ".addScores") : null;

    private static string? ListProblem<T>(List<T>? list, string path, Func<T, string, string?> entryProblem) where T : class
    {
        if (list is null) return Missing(path);
        for (var i = 0; i < list.Count; i++)
        {
            var entryPath = $"{path}[{i}]";
            var problem = list[i] is { } entry ? entryProblem(entry, entryPath) : $"\"{entryPath}\" is null";
            if (problem is not null) return problem;
        }
        return null;
    }

    private static string Missing(string path) => $"\"{path}\" is missing or null";
}
