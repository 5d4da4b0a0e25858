using Novella.Engine.Animation;
using Novella.Engine.Data;
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Story.Playback;

namespace Novella.Game.Quiz;

/// <summary>
/// The quiz screen: reads a quiz file at every start, orders its sets and questions, lays each question out on
/// two, three or six answer buttons and plays the file's snippets. The swap and completion animations of the
/// object's state machine pace the flow through their events.
/// </summary>
public sealed class QuizMinigame : SceneComponent
{
    public const string StartText = "@skip false;@back bg-quizminigame id:BG;@showUI QuizMinigame;";
    public const string EndText = "@hideUI QuizMinigame;";
    public const string FadeText = "@back black pose:front time:0.5;";
    public const string NotConfigured = "The QuizMinigame was not configured properly.";

    private static readonly int[] TwoChoices = { 2, 3 };
    private static readonly int[] ThreeChoices = { 0, 1, 2 };
    private static readonly int[] SixChoices = { 0, 1, 2, 3, 4, 5 };

    public List<SceneObject?> buttonObjs = new();
    public SceneObject? buttonSpacer;
    public SceneObject? completeScreen;
    public UiText? questionLabel;
    public SceneObject? choices;
    public List<TextResource?> questionFiles = new();
    public AnimStateMachine? choicesAni;
    public QuizSet? quizSet;
    public bool isValid = true;
    public bool isLastQuestion;
    public bool isLastSet;
    public List<int> questionList = new();
    public List<int> setList = new();
    public int currentQuestionIndex;
    public int randomQuestionIndex;
    public int currentSetIndex;
    public int randomSetIndex;
    public int lastSelectedButton;
    public ScriptRunner? talePlayer;
    public List<QuizButton> quizButtons = new();
    public List<UiText> buttonTxts = new();
    public List<UiButton> buttons = new();

    // The buttons of the current layout, and what the flow waits for: an answer is taken once per question.
    private int[] layout = Array.Empty<int>();
    private bool questionWaiting;
    private bool swapping;
    private bool completionRequested;
    private QuizSet? refused;

    /// <summary>True while a question is on the buttons and a pick would be taken.</summary>
    public bool IsWaitingForAnswer => questionWaiting && !swapping && !completionRequested;

    protected override void OnStarted()
    {
        var problem = QuizSetup.FindProblem(this);
        if (problem is not null)
        {
            Log.Error(problem);
            isValid = false;
            return;
        }
        talePlayer = Component<ScriptRunner>();
        choicesAni = Component<AnimStateMachine>();
        foreach (var entry in buttonObjs)
        {
            quizButtons.Add(entry!.Component<QuizButton>()!);
            buttonTxts.Add(entry.ComponentBelow<UiText>(includeInactive: true)!);
            buttons.Add(entry.ComponentBelow<UiButton>(includeInactive: true)!);
        }
    }

    /// <summary>Starts the quiz of the file at the index; an index outside the list starts nothing. True when a quiz started.</summary>
    public bool StartNewQuizGame(int questionFileIndex)
    {
        PanelAnimator()?.RaiseTrigger("Visible");
        refused = null;
        if (!isValid)
        {
            Log.Error(NotConfigured);
            return false;
        }
        if (questionFileIndex < 0 || questionFileIndex > questionFiles.Count - 1) return false;
        var read = QuizFileReader.Read(questionFiles[questionFileIndex], questionFileIndex, Log, out refused);
        if (read is null) return false;
        quizSet = read;
        questionWaiting = swapping = completionRequested = false;

        var setCount = quizSet.questionSets!.Count;
        if (quizSet.randomiseSets) setList = RandomListGenerator(setCount, -1);
        else FillInOrder(setList, setCount);

        var start = StartText;
        if (!string.IsNullOrEmpty(quizSet.taleScriptBeforeStart)) start += quizSet.taleScriptBeforeStart;
        PlayTale(start);
        choices!.Activate(true);
        UiFocus.Of(World).Clear();
        foreach (var button in buttons) button.Interactable = true;
        foreach (var quizButton in quizButtons) quizButton.setChecked(false);
        currentSetIndex = -1;
        isLastSet = false;
        NextSet();
        return true;
    }

    /// <summary>
    /// After a start refused for the file's format: hides the screen and plays the end text with that file's
    /// closing snippet, so the story goes on where the quiz would have led it. False when no such file was read.
    /// </summary>
    public bool CloseRefusedQuiz()
    {
        if (refused is not { } file || talePlayer is null) return false;
        refused = null;
        PanelAnimator()?.RaiseTrigger("Hidden");
        PlayTale(EndText + file.taleScriptAfterGame?.Replace(QuizFormat.EndMarker, "", StringComparison.Ordinal));
        return true;
    }

    /// <summary>An answer was picked (a choice index). Taken only while a question waits for its answer; returns whether it was.</summary>
    public bool ChoiceMade(int buttonIndex)
    {
        if (!IsWaitingForAnswer) return false;
        var picked = Array.FindIndex(layout, b => quizButtons[b].btnIndex == buttonIndex);
        if (picked < 0)
        {
            Log.Warning($"QuizMinigame: choice {buttonIndex} is not on the answer buttons; the pick is ignored.");
            return false;
        }
        questionWaiting = false;
        lastSelectedButton = buttonIndex;
        var kept = layout[picked];
        for (var i = 0; i < buttons.Count; i++) buttons[i].Interactable = i == kept;
        if (isLastQuestion && isLastSet)
        {
            choicesAni!.SetFlag("complete", true);
            PlayTale(ShownChoice(buttonIndex).addScores!);
        }
        else
        {
            swapping = true;
            choicesAni!.RaiseTrigger("start");
        }
        return true;
    }

    /// <summary>Middle of the swap: the answer's snippet plays, then the next question comes up.</summary>
    public void AniSwopMid()
    {
        foreach (var quizButton in quizButtons) quizButton.setChecked(false);
        UiFocus.Of(World).Clear();
        if (!isValid)
        {
            Log.Error(NotConfigured);
            return;
        }
        if (quizSet is null) return;
        if (PlayTale(ShownChoice(lastSelectedButton).addScores!)) NextQuestion();
    }

    /// <summary>End of the swap: every button takes clicks again.</summary>
    public void AniSwopDone()
    {
        swapping = false;
        foreach (var button in buttons) button.Interactable = true;
        UiFocus.Of(World).Clear();
    }

    /// <summary>The complete screen is in: it takes the click that closes the quiz.</summary>
    public void completeInDone()
    {
        completeScreen!.Component<UiButton>()!.Interactable = true;
        completeScreen.Component<UiImage>()!.ReceivesClicks = true;
    }

    /// <summary>Closes the quiz and plays its closing snippet.</summary>
    public void hideMinigameUI()
    {
        questionWaiting = false;
        PanelAnimator()?.RaiseTrigger("Hidden");
        PlayTale(EndText + quizSet?.taleScriptAfterGame);
        choicesAni?.SetFlag("complete", false);
        completeScreen!.Component<UiButton>()!.Interactable = false;
        completeScreen.Component<UiImage>()!.ReceivesClicks = false;
    }

    public void fadeBlack() => PlayTale(FadeText);

    private void NextSet()
    {
        var quiz = quizSet!;
        var setCount = quiz.questionSets!.Count;
        if (currentSetIndex >= setCount - 1)
        {
            MinigameComplete();
            return;
        }
        if (currentSetIndex >= setCount - 2) isLastSet = true;
        currentSetIndex++;
        randomSetIndex = setList[currentSetIndex];
        var set = RunningSet;
        if (!string.IsNullOrEmpty(set.taleScript)) PlayTale(set.taleScript);
        currentQuestionIndex = -1;
        if (set.randomiseQuestions) questionList = RandomListGenerator(set.numberOfQuestionsToAsk, set.questions!.Count);
        else FillInOrder(questionList, set.numberOfQuestionsToAsk);
        isLastQuestion = false;
        NextQuestion();
    }

    private void NextQuestion()
    {
        if (!isValid)
        {
            Log.Error(NotConfigured);
            return;
        }
        var set = RunningSet;
        var asked = set.numberOfQuestionsToAsk;
        if (currentQuestionIndex >= asked - 1)
        {
            NextSet();
            return;
        }
        if (currentQuestionIndex >= asked - 2) isLastQuestion = true;
        currentQuestionIndex++;
        randomQuestionIndex = questionList[currentQuestionIndex];
        var question = set.questions![randomQuestionIndex];
        questionLabel!.Text = question.question ?? "";
        var choiceCount = question.choices!.Count;
        if (set.dialog is not null)
            foreach (var dialogue in set.dialog)
                if (dialogue.afterNoOfQuestions == currentQuestionIndex) PlayTale(dialogue.taleScript!);
        var used = choiceCount switch { 2 => TwoChoices, 3 => ThreeChoices, 6 => SixChoices, _ => null };
        if (used is null) return;
        for (var entry = 0; entry < 6; entry++) buttonObjs[entry]!.Activate(Array.IndexOf(used, entry) >= 0);
        buttonSpacer!.Activate(choiceCount != 3);
        var order = RandomListGenerator(choiceCount, -1);
        for (var j = 0; j < used.Length; j++)
        {
            var b = used[j];
            buttonTxts[b].Text = question.choices[order[j]].name ?? "";
            quizButtons[b].btnIndex = order[j];
        }
        layout = used;
        questionWaiting = true;
    }

    private void MinigameComplete()
    {
        completionRequested = true;
        if (quizSet!.skipMinigameComplete) hideMinigameUI();
        else choicesAni!.SetFlag("complete", true);
    }

    /// <summary>Plays a snippet (";" separates lines); the end marker is removed and requests completion, and then the answer is false.</summary>
    private bool PlayTale(string script)
    {
        var ended = script.Contains(QuizFormat.EndMarker, StringComparison.Ordinal);
        if (ended) script = script.Replace(QuizFormat.EndMarker, "", StringComparison.Ordinal);
        talePlayer!.ScriptText = script.Replace(";", Environment.NewLine, StringComparison.Ordinal);
        talePlayer.Run();
        if (!ended) return true;
        MinigameComplete();
        return false;
    }

    /// <summary>Distinct values below the range (listLength when maxRand is -1), in the order drawn.</summary>
    private List<int> RandomListGenerator(int listLength, int maxRand)
    {
        var range = maxRand == -1 ? listLength : maxRand;
        var list = new List<int>();
        if (listLength <= 0) return list;
        if (listLength > range) throw new InvalidOperationException($"Cannot draw {listLength} different values below {range}.");
        while (list.Count < listLength)
        {
            var value = World.Random.Range(0, range);
            if (!list.Contains(value)) list.Add(value);
        }
        return list;
    }

    private static void FillInOrder(List<int> list, int count)
    {
        list.Clear();
        for (var i = 0; i < count; i++) list.Add(i);
    }

    private QuestionSet RunningSet => quizSet!.questionSets![randomSetIndex];

    private Choice ShownChoice(int index) => RunningSet.questions![randomQuestionIndex].choices![index];

    private AnimStateMachine? PanelAnimator()
        => Transform.ChildCount > 0 ? Transform.Child(0).Object.Component<AnimStateMachine>() : null;
}
