/*
 * Invokes designer bindings through MethodLookup and listeners through Guard, so that a handler
 * that throws is logged and its caller carries on.
 */
namespace Novella.Engine.Scene;

/// <summary>Runs event handlers, logging failures to the world of the running frame.</summary>
internal static class EventCalls
{
    public static void CallBinding(EventBinding binding, object? value, bool hasValue)
    {
        var target = binding.Target;
        if (target.IsDestroyed) return;
        // A fixed argument wins over the event's value, even when it is null.
        var argument = binding.HasArgument ? binding.Argument : hasValue ? value : null;
        var method = MethodLookup.Find(target.GetType(), binding.MethodName, argument);
        if (method is null)
        {
            target.Log.Error($"Event binding: {target.GetType().Name} on \"{target.Object.Name}\" has no method {binding.MethodName}.");
            return;
        }
        try
        {
            method.Invoke(target, method.GetParameters().Length == 0 ? null : new[] { argument });
        }
        catch (System.Reflection.TargetInvocationException failure)
        {
            // Invoke wraps what the method threw, so the inner exception is the one worth logging.
            target.Log.Error($"{target.GetType().Name}.{binding.MethodName} on \"{target.Object.Name}\" failed", failure.InnerException ?? failure);
        }
    }

    public static void Guard(Action action)
    {
        try { action(); }
        catch (Exception failure)
        {
            var world = FrameSyncContext.Current?.World;
            // Without a current world there is no log to write to, so the exception goes on to the
            // caller.
            if (world is null) throw;
            world.Log.Error("Event listener failed", failure);
        }
    }
}
