namespace Novella.Story.Stage;

/// <summary>An actor as saved: id, appearance, visibility, position (x, y, z) and tint (r, g, b, a).</summary>
public sealed class ActorState
{
    public string Id = "";
    public string Appearance = "";
    public bool Visible;
    public float[] Position = new float[3];
    public float[] Tint = { 1, 1, 1, 1 };
}
