using Novella.Engine.Data;
using Novella.Game.Quiz;

namespace Novella.Game.Tests.Quiz;

/// <summary>Quiz records for the screen tests, written as quiz file texts.</summary>
public static class QuizFiles
{
    public static Choice C(string name, string? addScores = null) => new() { name = name, addScores = addScores ?? $"@trace {name}" };

    public static Question Q(string text, params Choice[] choices) => new() { question = text, choices = choices.ToList() };

    /// <summary>A question whose choices are named text/0, text/1, ... and trace their names.</summary>
    public static Question Q(string text, int choiceCount)
        => Q(text, Enumerable.Range(0, choiceCount).Select(i => C($"{text}/{i}")).ToArray());

    public static Dialogue D(int after, string script) => new() { afterNoOfQuestions = after, taleScript = script };

    public static QuestionSet Set(int ask, bool random, params Question[] questions) => new()
    {
        numberOfQuestionsToAsk = ask,
        randomiseQuestions = random,
        questions = questions.ToList(),
    };

    public static QuizSet NewQuiz(params QuestionSet[] sets) => new()
    {
        taleScriptBeforeStart = "@trace before",
        taleScriptAfterGame = "@trace after",
        questionSets = sets.ToList(),
    };

    public static string Text(QuizSet quiz) => JsonCodec.Write(quiz);

    /// <summary>One set asking two questions of two choices, in order.</summary>
    public static string Simple(bool skipComplete = false)
    {
        var quiz = NewQuiz(Set(2, false, Q("one", 2), Q("two", 2)));
        quiz.skipMinigameComplete = skipComplete;
        return Text(quiz);
    }
}
