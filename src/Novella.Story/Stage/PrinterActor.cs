/*
 * Builds a panel with two texts and leaves the revealing to a PrinterView on the same object.
 * Print hands the name and message to that view, which writes them into the texts, so ShownText
 * can still be growing when Message is already whole. The texts and the view exist only once
 * PlaceOnStage has run OnPlaced; printing earlier fails on null.
 */
using System.Numerics;
using Novella.Engine.Ui;

namespace Novella.Story.Stage;

/// <summary>A text printer: a panel at the bottom of the stage with the author's name and a revealing message.</summary>
public sealed class PrinterActor : StageActor
{
    private static readonly Color PanelColor = new(0.05f, 0.05f, 0.1f, 0.8f);
    private static readonly Color AuthorColor = new(1f, 0.85f, 0.4f);

    private UiImage panel = null!;
    private UiText author = null!;
    private UiText message = null!;

    public PrinterActor(string id, ActorConfig config) : base(id, config) { }

    public PrinterView View { get; private set; } = null!;

    /// <summary>The message as fully printed.</summary>
    public string Message => View.Message;

    /// <summary>The author name shown.</summary>
    public string AuthorName => author.Text;

    /// <summary>The part of the message shown so far.</summary>
    public string ShownText => message.Text;

    protected override void OnPlaced()
    {
        Object.Transform.LocalPosition = new Vector2(0, 540 - 170);
        Object.Transform.Size = new Vector2(1700, 300);
        panel = Object.Add<UiImage>();
        panel.ReceivesClicks = false;
        // Offsets count from the panel's centre: x is -410, so a text 800 wide starts at -810, 40
        // inside the panel's left edge at -850.
        author = AddText("Author", new Vector2(-850 + 40 + 400, -150 + 35), new Vector2(800, 50), 40);
        message = AddText("Message", new Vector2(0, 25), new Vector2(1620, 200), 38);
        View = Object.Add<PrinterView>();
        View.AuthorText = author;
        View.MessageText = message;
    }

    private UiText AddText(string name, Vector2 position, Vector2 size, float fontSize)
    {
        var obj = Object.CreateChild(name);
        obj.Transform.LocalPosition = position;
        obj.Transform.Size = size;
        var text = obj.Add<UiText>();
        text.FontSize = fontSize;
        return text;
    }

    public void Print(string authorName, string text) => View.Print(authorName, text);

    protected override void ApplyLook(float opacity)
    {
        // The actor's tint colours the panel only; both texts keep their own colours and follow
        // just the opacity.
        panel.Tint = (PanelColor * Tint).WithAlpha(PanelColor.A * Tint.A * opacity);
        author.Tint = AuthorColor.WithAlpha(opacity);
        message.Tint = Color.White.WithAlpha(opacity);
    }
}
