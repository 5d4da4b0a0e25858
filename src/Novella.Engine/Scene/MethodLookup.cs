/*
 * Resolves a method name to a method taking at most one parameter. Collect gathers the candidates
 * of a type once, and Find picks among them by the argument of the call.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Novella.Engine.Scene;

/// <summary>Finds instance methods by name (private ones included) for calls by name and designer bindings.</summary>
internal static class MethodLookup
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    /// <summary>
    /// The argument is not part of the key, since the candidates do not depend on it.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo[]> Cache = new();

    public static MethodInfo? Find(Type type, string name, object? argument)
    {
        var candidates = Cache.GetOrAdd((type, name), key => Collect(key.Item1, key.Item2));
        MethodInfo? none = null;
        foreach (var m in candidates)
        {
            var ps = m.GetParameters();
            // Null fits a reference or nullable parameter. Otherwise the runtime type decides
            // without widening: a boxed 5 fits int or object, not long.
            if (ps.Length == 1 && (argument is null ? !ps[0].ParameterType.IsValueType || Nullable.GetUnderlyingType(ps[0].ParameterType) is not null : ps[0].ParameterType.IsInstanceOfType(argument)))
                return m;
            // A parameterless method is only the fallback, when no one-parameter candidate accepts
            // the argument.
            if (ps.Length == 0) none ??= m;
        }
        return none;
    }

    private static MethodInfo[] Collect(Type type, string name)
    {
        var list = new List<MethodInfo>();
        // Goes level by level because reflection does not return a base class's private methods
        // from the derived type. The most derived comes first, so an override is listed and its
        // base version skipped.
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
            foreach (var m in t.GetMethods(Flags | BindingFlags.DeclaredOnly))
                if (m.Name == name && m.GetParameters().Length <= 1 && !m.IsGenericMethodDefinition && !list.Exists(x => x.GetBaseDefinition() == m.GetBaseDefinition()))
                    list.Add(m);
        return list.ToArray();
    }
}
