/*
 * Clones in passes over the whole subtree. CopyTree first builds the objects and shallow component
 * copies, recording original-to-copy pairs in a map. RemapFields then redirects the copies' fields
 * through that map, OnCloned runs, and the components are attached last. The order matters: a
 * field may point to an object later in the tree, so no field can be remapped until the map is
 * complete.
 */
using System.Collections;
using System.Reflection;

namespace Novella.Engine.Scene;

/// <summary>
/// Copies an object with its subtree and components. Fields that refer to objects, transforms or components
/// inside the copied subtree are remapped to their copies; references outside it are kept. Lists and arrays of
/// such references, scene events and interface references are copied with their items remapped.
/// </summary>
internal static class ObjectCloner
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static SceneObject Clone(SceneObject original, SceneTransform? parent)
    {
        var world = original.World;
        // Compares by identity, so an Equals override on a component cannot merge two entries.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var pairs = new List<(SceneComponent Original, SceneComponent Copy)>();
        var copy = CopyTree(original, parent, map, pairs, world);
        // Anything not in the map lies outside the subtree and is returned unchanged.
        object? Map(object? o) => o is not null && map.TryGetValue(o, out var m) ? m : o;
        foreach (var (orig, c) in pairs) RemapFields(c, Map);
        // Runs after all fields are remapped, so OnCloned can follow references into other copied
        // components.
        foreach (var (orig, c) in pairs) c.OnCloned(orig);
        // Components are registered only now, so OnCreated sees remapped fields.
        foreach (var (_, c) in pairs) c.Object.AttachClonedComponent(c);
        return copy;
    }

    private static SceneObject CopyTree(SceneObject source, SceneTransform? parent, Dictionary<object, object> map,
        List<(SceneComponent, SceneComponent)> pairs, SceneWorld world)
    {
        var obj = world.CreateObject(source.Name, null);
        // Takes the new object out of the place CreateObject gave it, before it is put under its
        // real parent.
        obj.Transform.DetachForDestroy();
        obj.SetActiveSelfForClone(source.ActiveSelf);
        obj.SceneAddress = source.SceneAddress;
        obj.Transform.SetParentForClone(parent);
        var t = obj.Transform;
        t.LocalPosition = source.Transform.LocalPosition;
        t.LocalScale = source.Transform.LocalScale;
        t.Size = source.Transform.Size;
        t.Pivot = source.Transform.Pivot;
        map[source] = obj;
        map[source.Transform] = obj.Transform;
        foreach (var c in source.Components)
        {
            if (c.IsDestroyed) continue;
            // Until RemapFields runs, the copy's reference fields still point at the original's
            // objects.
            var cc = ShallowCopy(c);
            cc.Object = obj;
            map[c] = cc;
            pairs.Add((c, cc));
        }
        for (var i = 0; i < source.Transform.ChildCount; i++)
            CopyTree(source.Transform.Child(i).Object, obj.Transform, map, pairs, world);
        return obj;
    }

    /// <summary>
    /// MemberwiseClone is protected, so it is reached by reflection. It copies private fields too
    /// and runs no constructor.
    /// </summary>
    private static readonly MethodInfo MemberwiseCloneMethod =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;

    private static SceneComponent ShallowCopy(SceneComponent c)
    {
        var copy = (SceneComponent)MemberwiseCloneMethod.Invoke(c, null)!;
        copy.ResetForClone();
        return copy;
    }

    private static void RemapFields(SceneComponent component, Func<object?, object?> map)
    {
        // Private fields of base classes are visible only on their declaring type, hence the
        // climb. It stops before SceneComponent, whose own fields are not remapped here.
        for (var type = component.GetType(); type is not null && type != typeof(SceneComponent); type = type.BaseType)
        {
            foreach (var field in type.GetFields(Fields))
            {
                if (field.IsInitOnly && field.FieldType.IsValueType) continue;
                var value = field.GetValue(component);
                var mapped = RemapValue(value, map);
                // Unchanged values come back as the same reference and need no write.
                if (!ReferenceEquals(mapped, value)) field.SetValue(component, mapped);
            }
        }
    }

    private static object? RemapValue(object? value, Func<object?, object?> map)
    {
        switch (value)
        {
            case null:
                return null;
            case SceneObject or SceneTransform or SceneComponent:
                return map(value);
            case IRemappable r:
                return r.CloneRemapped(map);
            case string:
                return value;
            // Only arrays whose elements may hold scene references are copied; an int[] falls to
            // the default case and stays the same array in both components.
            case Array array when IsReferenceElement(array.GetType().GetElementType()!):
            {
                var copy = (Array)array.Clone();
                for (var i = 0; i < copy.Length; i++) copy.SetValue(RemapValue(copy.GetValue(i), map), i);
                return copy;
            }
            // Matches exactly List<T>. A dictionary or a class derived from List<T> goes to the
            // default case and is kept by reference.
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
            {
                // Every list is copied, so a copy never shares a collection with its original.
                var remap = IsReferenceElement(value.GetType().GetGenericArguments()[0]);
                var copy = (IList)Activator.CreateInstance(value.GetType())!;
                // A List<int> is copied item by item, while a list of components also has its
                // items mapped.
                foreach (var item in list) copy.Add(remap ? RemapValue(item, map) : item);
                return copy;
            }
            default:
                return value;
        }
    }

    /// <summary>
    /// Elements typed as object or an interface count too, since they may hold scene references at
    /// run time; RemapValue then decides per item.
    /// </summary>
    private static bool IsReferenceElement(Type t)
        => typeof(SceneObject).IsAssignableFrom(t) || typeof(SceneTransform).IsAssignableFrom(t)
           || typeof(SceneComponent).IsAssignableFrom(t) || typeof(IRemappable).IsAssignableFrom(t)
           || t == typeof(object) || t.IsInterface;
}
