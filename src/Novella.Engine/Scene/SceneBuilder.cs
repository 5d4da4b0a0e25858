namespace Novella.Engine.Scene;

/// <summary>Builds the objects of one scene. Objects are made inactive-safe: a scene under load is built inactive.</summary>
public sealed class SceneBuilder
{
    private readonly List<SceneObject> made = new();

    internal SceneBuilder(SceneWorld world, string address, SceneObject? holder)
    {
        World = world;
        Address = address;
        Holder = holder;
    }

    public SceneWorld World { get; }

    public string Address { get; }

    /// <summary>The object under which the scene's roots are made (null: world roots).</summary>
    internal SceneObject? Holder { get; }

    public IReadOnlyList<SceneObject> Roots => made;

    /// <summary>A root object of this scene.</summary>
    public SceneObject Object(string name)
    {
        var obj = World.CreateObject(name, Holder);
        obj.SceneAddress = Address;
        made.Add(obj);
        return obj;
    }

    /// <summary>A child object of the scene (marked with the scene's address).</summary>
    public SceneObject Child(SceneObject parent, string name)
    {
        var obj = parent.CreateChild(name);
        obj.SceneAddress = Address;
        return obj;
    }
}
