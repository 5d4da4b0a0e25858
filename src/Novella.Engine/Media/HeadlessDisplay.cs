namespace Novella.Engine.Media;

/// <summary>A display without a window (tests, headless runs): applying a size takes effect at once.</summary>
public sealed class HeadlessDisplay : IDisplayBackend
{
    private readonly DisplayScreen screen;

    public HeadlessDisplay(DisplayScreen screen) => this.screen = screen;

    public IReadOnlyList<DisplaySize> Sizes { get; set; } = new[]
    {
        new DisplaySize(1280, 720), new DisplaySize(1600, 900), new DisplaySize(1920, 1080),
    };

    public void Apply(int width, int height, DisplayMode mode)
    {
        screen.Report(width, height);
        screen.ReportMode(mode);
    }

    public void SetMode(DisplayMode mode) => screen.ReportMode(mode);
}
