namespace Novella.Game.Quiz;

/// <summary>One quiz data file: its question sets, their order rule and the snippets played at start and end.</summary>
public sealed class QuizSet
{
    /// <summary>Played once at the start, right after the screen's fixed start text; skipped when empty.</summary>
    public string? taleScriptBeforeStart;

    /// <summary>Played when the quiz closes, right after "@hideUI QuizMinigame;".</summary>
    public string? taleScriptAfterGame;

    /// <summary>A completion request closes the quiz at once instead of showing the complete screen.</summary>
    public bool skipMinigameComplete;

    /// <summary>Play the sets in random order, each once; else in file order.</summary>
    public bool randomiseSets;

    public List<QuestionSet>? questionSets;
}
