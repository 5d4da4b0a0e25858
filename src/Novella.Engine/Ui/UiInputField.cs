using Novella.Engine.Input;
using Novella.Engine.Scene;

namespace Novella.Engine.Ui;

/// <summary>
/// A one-line text field. While focused it takes typed characters at the caret, Backspace/Delete, Left/Right,
/// Home/End; Enter raises <see cref="Submitted"/> with the text. Setting <see cref="Text"/> from code raises nothing.
/// </summary>
public sealed class UiInputField : UiSelectable
{
    private string text = "";

    /// <summary>Raised with the text when Enter is pressed in the focused field.</summary>
    public SceneEvent<string> Submitted { get; private set; } = new();

    /// <summary>Raised with the text after each edit by typing.</summary>
    public SceneEvent<string> Edited { get; private set; } = new();

    /// <summary>The label that shows the text (with the caret while focused).</summary>
    public UiText? TextView { get; set; }

    /// <summary>Most characters kept; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Caret position, 0..Text.Length.</summary>
    public int Caret { get; private set; }

    public string Text
    {
        get => text;
        set
        {
            text = value ?? "";
            Caret = text.Length;
            Show();
        }
    }

    protected internal override void OnCreated() => Show();

    protected internal override void OnPointerPressed(PointerEvent pointer)
    {
        if (pointer.Button != 0 || !IsInteractable) return;
        UiFocus.Of(World).SelectByPointer(this);
        Caret = text.Length;
    }

    protected internal override void OnFrame() => Show();

    public override bool TakesHorizontalKeys => true;

    protected internal override void OnKeys()
    {
        if (!IsInteractable) return;
        var input = World.Input;
        var before = text;
        foreach (var c in input.TypedThisFrame) Insert(c);
        if (input.KeyPressedThisFrame(Key.Backspace) && Caret > 0)
        {
            text = text.Remove(Caret - 1, 1);
            Caret--;
        }
        if (input.KeyPressedThisFrame(Key.Delete) && Caret < text.Length) text = text.Remove(Caret, 1);
        if (input.KeyPressedThisFrame(Key.Left)) Caret = Math.Max(0, Caret - 1);
        if (input.KeyPressedThisFrame(Key.Right)) Caret = Math.Min(text.Length, Caret + 1);
        if (input.KeyPressedThisFrame(Key.Home)) Caret = 0;
        if (input.KeyPressedThisFrame(Key.End)) Caret = text.Length;
        Show();
        if (text != before) Edited.Raise(text);
        if (input.KeyPressedThisFrame(Key.Enter) || input.KeyPressedThisFrame(Key.KeypadEnter)) Submitted.Raise(text);
    }

    private void Insert(char c)
    {
        if (char.IsControl(c)) return;
        if (CharacterLimit > 0 && text.Length >= CharacterLimit) return;
        text = text.Insert(Caret, c.ToString());
        Caret++;
    }

    private void Show()
    {
        if (TextView is null) return;
        TextView.Text = IsActiveAndEnabled && IsSelected ? text.Insert(Caret, "|") : text;
    }
}
