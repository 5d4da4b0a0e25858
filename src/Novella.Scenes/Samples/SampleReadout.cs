/*
 * Gathers what the sample's widgets report and shows it as text once a frame. The handlers only
 * raise a counter or keep the latest value; OnFrame reads those fields and rewrites the labels, so
 * several events between two frames appear as one update. The scene fills the public references
 * while it is built, and a reference left null just switches its own part off.
 */
using Novella.Engine.Media;
using Novella.Engine.Scene;
using Novella.Engine.Ui;

namespace Novella.Scenes.Samples;

/// <summary>Shows what the sample's widgets report: the handlers are bound to their events in the scene.</summary>
public sealed class SampleReadout : SceneComponent
{
    public UiText? Status;
    public UiText? Focus;
    public UiButton? HoldButton;
    public UiText? HoldLabel;
    public SceneObject? Dialog;
    public UiRawImage? Thumbnail;

    private int clicks;
    private int discClicks;
    private string toggles = "";
    private string slider = "";
    private string submitted = "";
    private string row = "";

    public void ButtonClicked() => clicks++;

    public void DiscClicked() => discClicks++;

    public void ToggleChanged(bool on) => toggles = on ? "a toggle was checked" : "a toggle was unchecked";

    public void SliderChanged(float value) => slider = $"{value:0.00}";

    public void NameSubmitted(string text) => submitted = text;

    public void RowClicked(string name) => row = name;

    /// <summary>Draws the scene into a small texture, as save thumbnails are made.</summary>
    public void Capture()
    {
        if (Thumbnail is null) return;
        if (World.Service<IScreenCapture>() is not { } capture)
        {
            Log.Warning("No screen capture in this world.");
            return;
        }
        // A null capture puts the current texture back, so the last picture stays on show.
        Thumbnail.Texture = capture.Capture(320, 180) ?? Thumbnail.Texture;
    }

    public void FullScreen(bool on)
    {
        var screen = DisplayScreen.Of(World);
        // Full screen takes the last entry of Sizes, so that list must not be empty; going back
        // changes the mode and passes no size.
        if (on) screen.Apply(screen.Sizes[^1].Width, screen.Sizes[^1].Height, DisplayMode.BorderlessFullScreen);
        else screen.Mode = DisplayMode.Windowed;
    }

    public void OpenDialog() => Dialog?.Activate(true);

    public void CloseDialog() => Dialog?.Activate(false);

    protected override void OnFrame()
    {
        if (Status is not null)
            Status.Text = $"Clicks: {clicks}   Disc: {discClicks}   Toggle: {toggles}   Slider: {slider}   Submitted: \"{submitted}\"   Row: {row}";
        if (Focus is not null)
            Focus.Text = "Focus: " + (UiFocus.Of(World).Selected?.Object.Name ?? "none") + "   (Tab, arrows, Enter)";
        // HeldDown is polled here, so the label follows press and release without a handler of its
        // own.
        if (HoldLabel is not null && HoldButton is not null)
            HoldLabel.Text = HoldButton.HeldDown ? "Held down" : "Hold me";
    }
}
