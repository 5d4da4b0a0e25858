using Novella.Engine.Scene;
using Novella.Engine.Ui;

namespace Novella.Story.Stage;

/// <summary>Reveals a printer's message a few characters per frame time; the author name shows at once.</summary>
public sealed class PrinterView : SceneComponent
{
    private string message = "";
    private float revealed;

    /// <summary>Characters revealed per second.</summary>
    public float RevealSpeed = 60f;

    public UiText? AuthorText;

    public UiText? MessageText;

    public string Message => message;

    public bool IsRevealing => (int)revealed < message.Length;

    /// <summary>Starts revealing a new message under the author's name ("" for narration).</summary>
    public void Print(string author, string text)
    {
        message = text;
        revealed = RevealSpeed <= 0 ? text.Length : 0;
        if (AuthorText is not null) AuthorText.Text = author;
        Show();
    }

    public void RevealAll()
    {
        revealed = message.Length;
        Show();
    }

    protected override void OnFrame()
    {
        if (!IsRevealing) return;
        revealed = Math.Min(message.Length, revealed + RevealSpeed * World.Clock.FrameSeconds);
        Show();
    }

    private void Show()
    {
        if (MessageText is not null) MessageText.Text = message[..Math.Min(message.Length, (int)revealed)];
    }
}
