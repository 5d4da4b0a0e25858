using System.Reflection;

namespace Novella.Engine.Scene;

/// <summary>An object of the scene graph: a name, an own active flag, a transform and components.</summary>
public sealed class SceneObject
{
    private readonly List<SceneComponent> components = new();
    private bool activeSelf = true;

    internal SceneObject(SceneWorld world, string name)
    {
        World = world;
        Name = name;
        Transform = new SceneTransform(this);
    }

    public SceneWorld World { get; }

    public string Name { get; set; }

    public SceneTransform Transform { get; }

    /// <summary>The scene (by address) that built this object, or "" for objects made at run time.</summary>
    public string SceneAddress { get; internal set; } = "";

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy => !IsDestroyed && activeSelf && (Transform.Parent?.Object.ActiveInHierarchy ?? true);

    /// <summary>True once the object was destroyed at the end of a frame.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True from <see cref="DestroyLater"/> until the end of the frame.</summary>
    public bool IsMarkedForDestroy { get; internal set; }

    public IReadOnlyList<SceneComponent> Components => components;

    public SceneObject? Parent => Transform.Parent?.Object;

    /// <summary>Creates a child object (appended as the last child).</summary>
    public SceneObject CreateChild(string name) => World.CreateObject(name, this);

    public T Add<T>() where T : SceneComponent, new() => Add(new T());

    public T Add<T>(T component) where T : SceneComponent
    {
        if (component.Object is not null) throw new InvalidOperationException("The component already belongs to an object.");
        foreach (RequiresComponentAttribute need in component.GetType().GetCustomAttributes(typeof(RequiresComponentAttribute), true))
            if (!components.Exists(c => !c.Destroyed && need.Required.IsInstanceOfType(c)))
                Add((SceneComponent)Activator.CreateInstance(need.Required)!);
        component.Object = this;
        components.Add(component);
        World.Lifecycle.Added(component);
        return component;
    }

    public T? Component<T>() where T : class
    {
        foreach (var c in components)
            if (!c.Destroyed && c is T t) return t;
        return null;
    }

    public IEnumerable<T> ComponentsOf<T>() where T : class
    {
        foreach (var c in components.ToArray())
            if (!c.Destroyed && c is T t) yield return t;
    }

    /// <summary>The first component of the kind on this object or below it, in hierarchy order (active objects only unless asked).</summary>
    public T? ComponentBelow<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = Component<T>();
        if (own is not null) return own;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var found = Transform.Child(i).Object.ComponentBelow<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Components of the kind on active objects at and below this one: depth first, an object before its children.</summary>
    public List<T> ComponentsBelow<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectBelow(list, includeInactive);
        return list;
    }

    /// <summary>Adds the components of <see cref="ComponentsBelow{T}(bool)"/> to a list the caller keeps (no allocation).</summary>
    public void CollectBelow<T>(List<T> list, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        foreach (var c in components)
            if (!c.Destroyed && c is T t) list.Add(t);
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.Child(i).Object.CollectBelow(list, includeInactive);
    }

    /// <summary>Sets the own active flag; the subtree's components are enabled or disabled as the hierarchy changes.</summary>
    public void Activate(bool active)
    {
        if (activeSelf == active || IsDestroyed) return;
        var was = ActiveInHierarchy;
        activeSelf = active;
        World.Lifecycle.HierarchyChanged(this, was);
    }

    /// <summary>Destroys the object and its subtree at the end of the frame; until then it stays as it is.</summary>
    public void DestroyLater()
    {
        if (IsDestroyed || IsMarkedForDestroy) return;
        IsMarkedForDestroy = true;
        World.Lifecycle.MarkForDestroy(this);
    }

    /// <summary>Copies this object with its subtree and components under the parent (null: a root object).</summary>
    public SceneObject Clone(SceneTransform? parent = null) => ObjectCloner.Clone(this, parent);

    /// <summary>
    /// Calls the method of that name on every component of this object that has one (private ones included).
    /// A method taking one parameter gets the argument. Returns whether any component had the method.
    /// </summary>
    public bool CallByName(string methodName, object? argument = null)
    {
        var found = false;
        foreach (var component in components.ToArray())
        {
            if (component.Destroyed) continue;
            var method = MethodLookup.Find(component.GetType(), methodName, argument);
            if (method is null) continue;
            found = true;
            try
            {
                var parameters = method.GetParameters();
                method.Invoke(component, parameters.Length == 0 ? null : new[] { argument });
            }
            catch (TargetInvocationException failure)
            {
                World.Log.Error($"{component.GetType().Name}.{methodName} on \"{Name}\" failed", failure.InnerException ?? failure);
            }
            catch (Exception failure)
            {
                World.Log.Error($"{component.GetType().Name}.{methodName} on \"{Name}\" failed", failure);
            }
        }
        return found;
    }

    /// <summary>Path of names from the root, for messages.</summary>
    public string Path => Parent is null ? Name : Parent.Path + "/" + Name;

    internal void AttachClonedComponent(SceneComponent component)
    {
        components.Add(component);
        World.Lifecycle.Added(component);
    }

    internal void RemoveComponent(SceneComponent component) => components.Remove(component);

    internal void SetActiveSelfForClone(bool active) => activeSelf = active;

    public override string ToString() => $"SceneObject \"{Name}\"";
}
