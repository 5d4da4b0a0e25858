namespace Novella.Engine.Media;

/// <summary>The window side of <see cref="DisplayScreen"/>; the desktop host implements it.</summary>
public interface IDisplayBackend
{
    /// <summary>Supported sizes, smallest first.</summary>
    IReadOnlyList<DisplaySize> Sizes { get; }

    /// <summary>Changes the window; the new size shows in <see cref="DisplayScreen.Width"/>/<see cref="DisplayScreen.Height"/> once the host reports it.</summary>
    void Apply(int width, int height, DisplayMode mode);

    /// <summary>Changes only the mode; the window keeps or regains its own size.</summary>
    void SetMode(DisplayMode mode);
}
