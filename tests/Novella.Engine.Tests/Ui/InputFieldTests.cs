/*
 * Drives a text field with simulated clicks, typing and keys, then checks both its stored text and
 * what its text view shows. The helper builds the field on a fresh fixture; a test that types must
 * click the field first, because typing without focus is dropped.
 */
using Novella.Engine.Input;
using Novella.Engine.Ui;

namespace Novella.Engine.Tests.Ui;

public sealed class InputFieldTests
{
    private static (UiInputField Field, UiText View) Field(UiFixture ui)
    {
        var obj = ui.Widget("field", 0, 0, 400, 80);
        obj.Add<UiImage>();
        var view = ui.Widget("text", 0, 0, 400, 80, obj).Add<UiText>();
        var field = obj.Add<UiInputField>();
        field.TextView = view;
        return (field, view);
    }

    [Fact]
    public void TypingBackspaceAndEnterSubmitTheText()
    {
        using var ui = new UiFixture();
        var (field, view) = Field(ui);
        var submitted = new List<string>();
        field.Submitted.Subscribe(submitted.Add);

        ui.Type("ignored");            // not focused yet
        ui.Click(10, 10);
        ui.Type("Slot é1");
        ui.Key(Key.Backspace);
        ui.Key(Key.Left);
        ui.Type("x");
        Assert.Equal("Slot xé", field.Text);
        // Backspace removes the 1, Left puts the caret before é, and x goes in there. The view
        // shows the caret as a bar, which must not leak into the field's own text.
        Assert.Equal("Slot x|é", view.Text);
        ui.Key(Key.Enter);

        Assert.Equal(new[] { "Slot xé" }, submitted);
    }

    [Fact]
    public void SettingTheTextFromCodeRaisesNothing()
    {
        using var ui = new UiFixture();
        var (field, view) = Field(ui);
        var raised = 0;
        field.Submitted.Subscribe(_ => raised++);
        field.Edited.Subscribe(_ => raised++);
        field.Text = "Game Save 4";
        ui.Test.Tick();
        Assert.Equal(0, raised);
        Assert.Equal("Game Save 4", view.Text);
    }

    [Fact]
    public void CharacterLimitAndControlCharactersAreRespected()
    {
        using var ui = new UiFixture();
        var (field, _) = Field(ui);
        field.CharacterLimit = 3;
        ui.Click(10, 10);
        // The tab is dropped without using up the limit, so a, b and c fit and d is refused.
        ui.Type("a\tbcd");
        Assert.Equal("abc", field.Text);
    }
}
