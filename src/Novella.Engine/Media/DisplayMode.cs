namespace Novella.Engine.Media;

/// <summary>How the game window is shown.</summary>
public enum DisplayMode
{
    Windowed,
    BorderlessFullScreen,
}
