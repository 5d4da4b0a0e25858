using System.Numerics;
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Story.Services;

namespace Novella.Story.Stage;

/// <summary>The choice buttons: options gather until the menu is shown; a pick hides the menu and answers the option.</summary>
public sealed class ChoiceMenu : IStoryService
{
    private const float ButtonWidth = 1000;
    private const float ButtonHeight = 100;
    private const float Gap = 30;

    /// <summary>Where the last button's centre stands, from the canvas centre (the text box starts about 220 below it).</summary>
    private const float LastButtonCentre = 150;
    private static readonly Color ButtonColor = new(0.15f, 0.2f, 0.4f, 0.9f);

    private readonly SceneObject layer;
    private readonly List<ChoiceOption> pending = new();
    private readonly List<SceneObject> buttons = new();
    private TaskCompletionSource<ChoiceOption>? pick;

    public ChoiceMenu(SceneObject layer) => this.layer = layer;

    /// <summary>True while buttons are shown and wait for a pick.</summary>
    public bool IsShown => pick is not null;

    /// <summary>The shown buttons, top first.</summary>
    public IReadOnlyList<SceneObject> Buttons => buttons;

    public void Add(ChoiceOption option) => pending.Add(option);

    /// <summary>Shows the gathered options; ends with the one picked (cancelled with the token, which hides the menu).</summary>
    public async Task<ChoiceOption> Show(CancellationToken cancel = default)
    {
        Hide();
        var options = pending.ToList();
        pending.Clear();
        pick = new TaskCompletionSource<ChoiceOption>(TaskCreationOptions.RunContinuationsAsynchronously);
        // The menu stands on the text box (its last button just above it), clear of the characters' faces.
        var top = LastButtonCentre - (options.Count - 1) * (ButtonHeight + Gap);
        for (var i = 0; i < options.Count; i++) buttons.Add(MakeButton(options[i], i, top + i * (ButtonHeight + Gap)));
        var waiting = pick;
        await using var registration = cancel.Register(() => waiting.TrySetCanceled(cancel));
        try { return await waiting.Task; }
        finally { Hide(); }
    }

    /// <summary>Picks an option of the shown menu by its index (what a click does).</summary>
    public void Pick(int index)
    {
        if (pick is null || index < 0 || index >= buttons.Count) return;
        var option = (ChoiceOption)buttons[index].Component<ChoiceButton>()!.Option!;
        pick.TrySetResult(option);
    }

    private SceneObject MakeButton(ChoiceOption option, int index, float y)
    {
        var obj = layer.CreateChild("Choice" + (index + 1));
        obj.Transform.LocalPosition = new Vector2(0, y);
        obj.Transform.Size = new Vector2(ButtonWidth, ButtonHeight);
        obj.Add<UiImage>().Tint = ButtonColor;
        var button = obj.Add<UiButton>();
        var handler = obj.Add<ChoiceButton>();
        handler.Option = option;
        handler.Menu = this;
        handler.Index = index;
        button.Clicked.Bind(handler, nameof(ChoiceButton.Picked));
        var label = obj.CreateChild("Label");
        label.Transform.Size = new Vector2(ButtonWidth - 40, ButtonHeight - 20);
        var text = label.Add<UiText>();
        text.Text = option.Text;
        text.Alignment = TextAlignment.Center;
        text.FontSize = 40;
        return obj;
    }

    /// <summary>Removes the buttons; a pending pick is cancelled.</summary>
    public void Hide()
    {
        foreach (var b in buttons) b.DestroyLater();
        buttons.Clear();
        var waiting = pick;
        pick = null;
        waiting?.TrySetCanceled();
    }
}
