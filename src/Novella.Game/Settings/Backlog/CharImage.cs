using Novella.Engine.Ui;

namespace Novella.Game.Settings.Backlog;

/// <summary>A backlog portrait: an author name as the backlog shows it (first letter upper-case) and its picture.</summary>
public sealed class CharImage
{
    public string name = "";

    public Picture? sprite;
}
