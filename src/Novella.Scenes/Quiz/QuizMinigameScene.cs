/*
 * Builds the quiz screen and wires it to one QuizMinigame component, which receives the button
 * clicks and the animation events. Two state machines work side by side: the one on the panel
 * fades the whole panel in and out, while the one on the root runs the question swap and the
 * complete screen. Clips reach their objects through name paths such as "Panel/Choices" and call
 * QuizMinigame methods by name. Renaming or moving an object in Build therefore means changing the
 * matching track target as well.
 */
using Novella.Engine.Animation;
using Novella.Engine.Data;
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Game.Quiz;
using Novella.Game.Settings.Behaviours;
using Novella.Scenes.Screens;
using Novella.Story.Playback;
using Novella.Story.Screens;
using Novella.Story.Services;
using Novella.Story.Stage;

namespace Novella.Scenes.Quiz;

/// <summary>
/// The quiz screen "QuizMinigame": a panel with the question, six answer buttons and a spacer, and the complete
/// screen. The object's state machine plays the swap (events in its middle and at its end) and the completion;
/// the panel's own state machine shows and hides it.
/// </summary>
public sealed class QuizMinigameScene : IScene
{
    public static readonly string[] QuizFiles = { "Quiz/Quiz0.json", "Quiz/Quiz1.json", "Quiz/Quiz2.json" };

    private const float SwapSeconds = 0.5f;
    private const float CompleteSeconds = 0.5f;
    private const float PanelSeconds = 0.3f;

    // The quiz keeps to the left of the canvas, above the text box: the speaking character stands on the right,
    // the day plate sits in the top right corner and the control bar with its play indicators along the top.
    private const float Left = 60;
    /// <summary>
    /// Answers are 720 wide from 240, which centres them at 600, the same centre as the question
    /// panel (60 + 1080 / 2).
    /// </summary>
    private const float AnswerLeft = 240;
    /// <summary>
    /// The question panel ends at 132 + 170 = 302, so the first answer starts 12 below it.
    /// </summary>
    private const float AnswerTop = 314;
    /// <summary>
    /// Distance from the top of one answer to the top of the next; AnswerButton takes 6 off it for
    /// the gap.
    /// </summary>
    private const float AnswerStep = 74;

    public const string SceneAddress = "quiz";

    public string Address => SceneAddress;

    /// <summary>
    /// Creates the quiz object before the widgets, because the answer buttons and the close button
    /// need a reference to it, and adds it to the root last, when its labels, buttons, complete
    /// screen and question files are filled in.
    /// </summary>
    public void Build(SceneBuilder b)
    {
        var world = b.World;
        var root = b.Object("QuizMinigame");
        var canvas = root.Add<UiCanvas>();
        canvas.DrawOrder = ScreenOrder.Quiz;
        // The quiz draws above the stage followers: its order is set again when the scene starts.
        root.Add(new ForceSortingOrderOnStart { _canvas = canvas, _sortingOrder = ScreenOrder.Quiz });
        canvas.Camera = StoryServices.Of(world).Get<StoryCameras>().UiCamera;
        root.Add<StoryScreen>();
        root.Add<ScriptRunner>();
        var quiz = new QuizMinigame();

        // The panel carries its own group and state machine, so showing or hiding it does not
        // disturb the swap or completion running on the root.
        var panel = b.Child(root, "Panel").FillCanvas();
        panel.Add<UiGroup>();
        panel.Add(PanelAnimator());

        var questionPanel = b.Child(panel, "QuestionPanel").Place(Left, 132, 1080, 170);
        questionPanel.Add<UiGroup>();
        questionPanel.Add<UiImage>().Picture = Picture.Load(world, "Quiz/QuestionPanel");
        var label = b.Child(questionPanel, "QuestionLabel").Place(Left + 40, 144, 1000, 146).Add<UiText>();
        label.FontSize = 40;
        label.Alignment = TextAlignment.Center;
        label.Color = Color.Black;
        quiz.questionLabel = label;

        // The group lets one alpha track fade all six answers together; the height covers six
        // steps, 444.
        var choices = b.Child(panel, "Choices").Place(AnswerLeft, AnswerTop, 720, 6 * AnswerStep);
        choices.Add<UiGroup>();
        quiz.choices = choices;
        var unchecked_ = Picture.Load(world, "Quiz/ButtonUnchecked");
        var checked_ = Picture.Load(world, "Quiz/ButtonChecked");
        // The loop index becomes both the position in buttonObjs and the button's btnIndex, so the
        // two must stay in the same order.
        for (var i = 0; i < 6; i++) quiz.buttonObjs.Add(AnswerButton(b, choices, i, quiz, unchecked_, checked_));
        // Sits directly under the last step, at 314 + 444 = 758.
        quiz.buttonSpacer = b.Child(choices, "Spacer").Place(AnswerLeft, AnswerTop + 6 * AnswerStep, 720, 6);

        var complete = b.Child(panel, "CompleteScreen").Place(Left + 40, 140, 1000, 600);
        complete.Add<UiImage>().Picture = Picture.Load(world, "Quiz/Complete");
        complete.Component<UiImage>()!.ReceivesClicks = false;
        var close = complete.Add<UiButton>();
        // Starts without interaction; a click can lead to hideMinigameUI once Interactable is set
        // to true.
        close.Interactable = false;
        close.Clicked.Bind(quiz, nameof(QuizMinigame.hideMinigameUI));
        // Starts inactive; the CompleteIn clip switches it on and CompleteOut switches it off
        // again.
        complete.Activate(false);
        quiz.completeScreen = complete;

        foreach (var file in QuizFiles) quiz.questionFiles.Add(new TextResource(world.Content, file));
        // The state machine shares the root with the quiz, since its clip events name methods of
        // QuizMinigame.
        root.Add(FlowAnimator());
        root.Add(quiz);
    }

    /// <summary>
    /// Builds one answer with its click handler and label. The click goes to the entry's own
    /// QuizButton, which knows its index and the quiz, so one handler serves all six answers. Both
    /// pictures may be null and are passed on as they are.
    /// </summary>
    private static SceneObject AnswerButton(SceneBuilder b, SceneObject choices, int index, QuizMinigame quiz, Picture? unchecked_, Picture? checked_)
    {
        // For index 2 the top is 314 + 2 * 74 = 462; with a height of 68 it ends at 530, and the
        // next answer starts at 536.
        var top = AnswerTop + index * AnswerStep;
        var entry = b.Child(choices, "Button" + index).Place(AnswerLeft, top, 720, AnswerStep - 6);
        entry.Add<UiImage>().Picture = unchecked_;
        var button = entry.Add<UiButton>();
        var quizButton = entry.Add<QuizButton>();
        quizButton.btnIndex = index;
        quizButton.minigame = quiz;
        quizButton.uncheckedImg = unchecked_;
        quizButton.checkedImg = checked_;
        button.Clicked.Bind(quizButton, nameof(QuizButton.buttonClicked));
        // The label is inset by 20 on the left and right: 260 to 940 inside a button from 240 to
        // 960.
        var text = b.Child(entry, "Label").Place(AnswerLeft + 20, top, 680, AnswerStep - 6).Add<UiText>();
        text.FontSize = 34;
        text.Alignment = TextAlignment.Center;
        text.Color = Color.Black;
        return entry;
    }

    /// <summary>Trigger "start" swaps the question (events in its middle and at its end); flag "complete" brings the complete screen.</summary>
    private static AnimStateMachine FlowAnimator()
    {
        // Both groups fade from 1 to 0 at 0.25 s and back to 1 at 0.5 s. AniSwopMid comes at 0.25
        // s, when question and answers are invisible, so a change of content made there is not
        // seen. Keep the event at the lowest alpha key if the timing changes.
        var swap = new AnimClip
        {
            Name = "Swap",
            Duration = SwapSeconds,
            Tracks = { Fade("Panel/Choices", SwapSeconds, 1, 0, 1), Fade("Panel/QuestionPanel", SwapSeconds, 1, 0, 1) },
            Events = { new AnimEvent(SwapSeconds / 2, nameof(QuizMinigame.AniSwopMid)), new AnimEvent(SwapSeconds, nameof(QuizMinigame.AniSwopDone)) },
        };
        // The screen is activated at time 0, as it would otherwise stay inactive during its fade.
        // It comes in while the answers go out; fadeBlack is called at 0.25 s and completeInDone
        // at 0.5 s.
        var completeIn = new AnimClip
        {
            Name = "CompleteIn",
            Duration = CompleteSeconds,
            Tracks = { Show("Panel/CompleteScreen"), Fade("Panel/CompleteScreen", CompleteSeconds, 0, 1), Fade("Panel/Choices", CompleteSeconds, 1, 0) },
            Events = { new AnimEvent(CompleteSeconds / 2, nameof(QuizMinigame.fadeBlack)), new AnimEvent(CompleteSeconds, nameof(QuizMinigame.completeInDone)) },
        };
        // Reverses CompleteIn, but the screen stays active until the last key, because switching
        // it off earlier would cut its fade short.
        var completeOut = new AnimClip
        {
            Name = "CompleteOut",
            Duration = CompleteSeconds,
            Tracks = { Fade("Panel/CompleteScreen", CompleteSeconds, 1, 0), Fade("Panel/Choices", CompleteSeconds, 0, 1), ShowUntilEnd("Panel/CompleteScreen", CompleteSeconds) },
        };
        // A swap runs Idle, Swap, Idle. Completion runs Idle, CompleteIn, Complete, waits there
        // without a clip until the flag "complete" is false, then returns through CompleteOut.
        // Both paths leave from Idle, so neither "start" nor "complete" has a transition that
        // interrupts a running swap.
        return new AnimStateMachine
        {
            Parameters = { new AnimParameter("start", AnimParameterKind.TriggerKind), new AnimParameter("complete", AnimParameterKind.FlagKind) },
            States =
            {
                new AnimState
                {
                    Name = "Idle",
                    Transitions = { new AnimTransition { To = "CompleteIn", Flag = "complete" }, new AnimTransition { To = "Swap", Trigger = "start" } },
                },
                new AnimState { Name = "Swap", Clip = swap, Transitions = { new AnimTransition { To = "Idle", AtEnd = true } } },
                new AnimState { Name = "CompleteIn", Clip = completeIn, Transitions = { new AnimTransition { To = "Complete", AtEnd = true } } },
                new AnimState { Name = "Complete", Transitions = { new AnimTransition { To = "CompleteOut", Flag = "complete", FlagValue = false } } },
                new AnimState { Name = "CompleteOut", Clip = completeOut, Transitions = { new AnimTransition { To = "Idle", AtEnd = true } } },
            },
        };
    }

    /// <summary>Triggers "Visible" and "Hidden" fade the panel in and out.</summary>
    private static AnimStateMachine PanelAnimator()
    {
        // An empty target means the object that carries the state machine, here the panel. Two
        // keys at time 0 hold its alpha at 0.
        var hidden = new AnimClip { Name = "PanelHidden", Tracks = { Fade("", 0, 0, 0) } };
        var showing = new AnimClip { Name = "PanelIn", Duration = PanelSeconds, Tracks = { Fade("", PanelSeconds, 0, 1) } };
        var hiding = new AnimClip { Name = "PanelOut", Duration = PanelSeconds, Tracks = { Fade("", PanelSeconds, 1, 0) } };
        // Showing and Hiding each accept the opposite trigger, so a request made in the middle of
        // a fade turns it round without waiting for the end. "Hidden" while hidden and "Visible"
        // while shown lead back to the same state.
        return new AnimStateMachine
        {
            Parameters = { new AnimParameter("Visible", AnimParameterKind.TriggerKind), new AnimParameter("Hidden", AnimParameterKind.TriggerKind) },
            States =
            {
                new AnimState
                {
                    Name = "Hidden", Clip = hidden,
                    Transitions = { new AnimTransition { To = "Showing", Trigger = "Visible" }, new AnimTransition { To = "Hidden", Trigger = "Hidden" } },
                },
                new AnimState
                {
                    Name = "Showing", Clip = showing,
                    Transitions = { new AnimTransition { To = "Hiding", Trigger = "Hidden" }, new AnimTransition { To = "Shown", AtEnd = true } },
                },
                new AnimState
                {
                    Name = "Shown",
                    Transitions = { new AnimTransition { To = "Hiding", Trigger = "Hidden" }, new AnimTransition { To = "Shown", Trigger = "Visible" } },
                },
                new AnimState
                {
                    Name = "Hiding", Clip = hiding,
                    Transitions = { new AnimTransition { To = "Showing", Trigger = "Visible" }, new AnimTransition { To = "Hidden", AtEnd = true } },
                },
            },
        };
    }

    /// <summary>Alpha keys spread evenly over the seconds.</summary>
    private static AnimTrack Fade(string target, float seconds, params float[] values)
    {
        // Needs at least two values: with one, the key time would be 0 / 0, which is not a number.
        // Three values over 0.5 s give keys at 0, 0.25 and 0.5.
        var track = new AnimTrack { Target = target, Property = AnimProperty.Alpha };
        for (var i = 0; i < values.Length; i++) track.Keys.Add(new AnimKey(seconds * i / (values.Length - 1), values[i]));
        return track;
    }

    /// <summary>
    /// For an Active track the value 1 means on and 0 means off.
    /// </summary>
    private static AnimTrack Show(string target)
        => new() { Target = target, Property = AnimProperty.Active, Keys = { new AnimKey(0, 1) } };

    private static AnimTrack ShowUntilEnd(string target, float seconds)
        => new() { Target = target, Property = AnimProperty.Active, Keys = { new AnimKey(0, 1), new AnimKey(seconds, 0) } };
}
