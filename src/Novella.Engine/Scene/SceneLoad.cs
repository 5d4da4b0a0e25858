namespace Novella.Engine.Scene;

/// <summary>An additive scene load in progress.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string address, int priority, bool activate, long startFrame)
    {
        Address = address;
        Priority = priority;
        Activate = activate;
        StartFrame = startFrame;
    }

    public string Address { get; }

    public int Priority { get; }

    public bool Activate { get; internal set; }

    internal long StartFrame { get; }

    /// <summary>True once the scene's objects are active in the world.</summary>
    public bool IsDone { get; internal set; }
}
