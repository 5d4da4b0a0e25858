using System.Numerics;

namespace Novella.Engine.Scene;

/// <summary>
/// Place of an object in the hierarchy and in the plane. Positions are in canvas units (y grows downwards);
/// a child's local position is relative to its parent's position and scaled by the parent's world scale.
/// </summary>
public sealed class SceneTransform
{
    private readonly List<SceneTransform> children = new();

    internal SceneTransform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }

    public SceneTransform? Parent { get; private set; }

    public int ChildCount => children.Count;

    public SceneTransform Child(int index) => children[index];

    public IReadOnlyList<SceneTransform> Children => children;

    public int SiblingIndex
    {
        get => Parent is null ? Object.World.RootIndexOf(Object) : Parent.children.IndexOf(this);
        set
        {
            if (Parent is null) { Object.World.SetRootIndex(Object, value); return; }
            var list = Parent.children;
            list.Remove(this);
            list.Insert(Math.Clamp(value, 0, list.Count), this);
        }
    }

    /// <summary>Local position (relative to the parent).</summary>
    public Vector2 LocalPosition { get; set; }

    /// <summary>Local scale; the world scale multiplies the parent's.</summary>
    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Size of the object's rectangle in local units (0 when it has none).</summary>
    public Vector2 Size { get; set; }

    /// <summary>Where the position lies in the rectangle: (0,0) top left, (0.5,0.5) centre.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public Vector2 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    /// <summary>World position; setting it moves the object so that it lands there.</summary>
    public Vector2 Position
    {
        get => Parent is null ? LocalPosition : Parent.Position + Parent.WorldScale * LocalPosition;
        set
        {
            if (Parent is null) { LocalPosition = value; return; }
            var scale = Parent.WorldScale;
            var offset = value - Parent.Position;
            LocalPosition = new Vector2(scale.X == 0 ? 0 : offset.X / scale.X, scale.Y == 0 ? 0 : offset.Y / scale.Y);
        }
    }

    /// <summary>The world rectangle of the object (top-left corner and size).</summary>
    public (Vector2 TopLeft, Vector2 Size) WorldRect
    {
        get
        {
            var scale = WorldScale;
            var size = Size * scale;
            return (Position - size * Pivot, size);
        }
    }

    /// <summary>Appends this object as the last child of the parent (null: a root object). World position is kept when asked.</summary>
    public void AttachTo(SceneTransform? parent, bool keepWorldPosition = false)
    {
        if (parent == this) throw new InvalidOperationException("An object cannot be its own parent.");
        for (var p = parent; p is not null; p = p.Parent)
            if (p == this) throw new InvalidOperationException("An object cannot be attached below itself.");
        var world = Position;
        var wasActive = Object.ActiveInHierarchy;
        if (Parent is not null) Parent.children.Remove(this);
        else Object.World.RemoveRoot(Object);
        Parent = parent;
        if (parent is not null) parent.children.Add(this);
        else Object.World.AddRoot(Object);
        if (keepWorldPosition) Position = world;
        Object.World.Lifecycle.HierarchyChanged(Object, wasActive);
    }

    /// <summary>The first direct child with the exact name, or null.</summary>
    public SceneTransform? ChildNamed(string name)
    {
        foreach (var child in children)
            if (child.Object.Name == name) return child;
        return null;
    }

    public bool IsBelow(SceneTransform ancestor)
    {
        for (var p = Parent; p is not null; p = p.Parent)
            if (p == ancestor) return true;
        return false;
    }

    internal void DetachForDestroy()
    {
        if (Parent is not null) Parent.children.Remove(this);
        else Object.World.RemoveRoot(Object);
        Parent = null;
    }

    internal void SetParentForClone(SceneTransform? parent)
    {
        Parent = parent;
        if (parent is not null) parent.children.Add(this);
        else Object.World.AddRoot(Object);
    }
}
