/*
 * Walks a QuizMinigame's references from the screen's own fields down to its buttons and reports
 * the first gap as a text. FindProblem tests the screen itself, then passes the entries of
 * buttonObjs one by one to ButtonProblem and returns the first non-null answer unchanged. No state
 * is kept between calls, so a setup with several gaps shows them one call at a time. Null and
 * count checks stand before the lookups that depend on them, so keep that order when adding a
 * check.
 */
using Novella.Engine.Animation;
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Story.Playback;

namespace Novella.Game.Quiz;

/// <summary>
/// The designer setup a quiz screen needs: the four fixed checks in their order, then every other reference
/// and button part the flow uses, each with its own message.
/// </summary>
public static class QuizSetup
{
    /// <summary>The message of the first check that fails, or null when the setup is complete.</summary>
    public static string? FindProblem(QuizMinigame quiz)
    {
        var obj = quiz.Object;
        if (obj.Component<ScriptRunner>() is null)
            return "Please make sure that a ScriptRunner is attached to the object of the QuizMinigame script.";
        // Only the list's length is tested here: six entries with a null among them pass, and the
        // loop at the end reports the null one.
        if (quiz.buttonObjs.Count < 6) return "Please make sure that all the buttons are assigned on the QuizMinigame script.";
        if (quiz.questionLabel is null) return "Please make sure that the question label is assigned on the QuizMinigame script";
        if (quiz.questionFiles.Count == 0)
            return "Please make sure that there is at least one question file is assigned on the QuizMinigame script";
        if (quiz.buttonSpacer is null) return "Please make sure that the button spacer is assigned on the QuizMinigame script.";
        if (quiz.choices is null) return "Please make sure that the choices group is assigned on the QuizMinigame script.";
        if (quiz.completeScreen is null) return "Please make sure that the complete screen is assigned on the QuizMinigame script.";
        if (quiz.completeScreen.Component<UiButton>() is null)
            return "Please make sure that the complete screen of the QuizMinigame script has a UiButton on its own object.";
        if (quiz.completeScreen.Component<UiImage>() is null)
            return "Please make sure that the complete screen of the QuizMinigame script has a UiImage on its own object.";
        // The count is tested first so that Child(0) is only asked for when a child exists.
        if (obj.Transform.ChildCount == 0 || obj.Transform.Child(0).Object.Component<AnimStateMachine>() is null)
            return "Please make sure that the first child of the QuizMinigame object has an AnimStateMachine.";
        if (obj.Component<AnimStateMachine>() is null)
            return "Please make sure that an AnimStateMachine is attached to the object of the QuizMinigame script.";
        // Runs over the whole list, so entries beyond the required six must be complete too.
        // Messages count from 0: the third entry is "button 2".
        for (var i = 0; i < quiz.buttonObjs.Count; i++)
            if (ButtonProblem(quiz.buttonObjs[i], i) is { } problem) return problem;
        return null;
    }

    private static string? ButtonProblem(SceneObject? entry, int index)
    {
        // Must come first, because the name built next reads entry.Name.
        if (entry is null) return $"Please make sure that button {index} is assigned on the QuizMinigame script.";
        var name = $"button {index} (\"{entry.Name}\") of the QuizMinigame script";
        var quizButton = entry.Component<QuizButton>();
        if (quizButton is null) return $"Please make sure that {name} has a QuizButton on its own object.";
        // Inactive objects count, so a button whose label is hidden at the time of the check still
        // passes.
        if (entry.ComponentBelow<UiText>(includeInactive: true) is null) return $"Please make sure that {name} has a UiText on it or below it.";
        if (entry.ComponentBelow<UiButton>(includeInactive: true) is null) return $"Please make sure that {name} has a UiButton on it or below it.";
        if (quizButton.minigame is null) return $"Please make sure that the QuizButton of {name} has its minigame assigned.";
        if (entry.Component<UiImage>() is null) return $"Please make sure that {name} has a UiImage on its own object for its QuizButton.";
        return null;
    }
}
