/*
 * Finds instance methods by name through reflection and caches them by type and name. Send offers
 * a message to every component of an active object, while Call addresses one component; both log
 * an error if nobody takes it. TryCall runs at most one method per component, the first in
 * Search's order that accepts the argument.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Lomia.Engine;

/// <summary>Calls methods by name, private ones included.</summary>
internal static class Messages
{
    private const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<(Type, string), MethodInfo[]> Methods = [];

    public static void Send(SceneObject receiver, string name, object? argument)
    {
        if (!receiver.IsActiveInScene)
            return;
        var received = false;
        // Walks by index because a called method may add components, which would break a foreach.
        for (var i = 0; i < receiver.Components.Count; i++)
            received |= TryCall(receiver.Components[i], name, argument);
        if (!received)
            receiver.Scene.World.Log.Error($"Message {name} has no receiver on {receiver.Path}");
    }

    public static void Call(Component receiver, string name)
    {
        if (!TryCall(receiver, name, null))
            receiver.World.Log.Error($"Call {name} has no receiver on {receiver.Object.Path}");
    }

    private static bool TryCall(Component receiver, string name, object? argument)
    {
        foreach (var method in Methods.GetOrAdd((receiver.GetType(), name), Search))
        {
            var parameters = method.GetParameters();
            // A null argument is an instance of no type, so it passes over one-parameter methods
            // and can reach only those without parameters.
            if (parameters.Length == 1 && !parameters[0].ParameterType.IsInstanceOfType(argument))
                continue;
            try
            {
                object?[] arguments = parameters.Length == 0 ? [] : [argument];
                // Unwrapped, the log shows the method's own exception and not a
                // TargetInvocationException.
                method.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            }
            catch (Exception exception)
            {
                receiver.World.Log.Exception(receiver.Object.Path, exception);
            }
            // A method that threw still counts as a receiver, so no second error follows.
            return true;
        }
        return false;
    }

    private static MethodInfo[] Search((Type Type, string Name) key)
    {
        var found = new List<MethodInfo>();
        // Climbs the base types one by one, since reflection on a derived type leaves out private
        // methods of its bases.
        for (var type = key.Type; type is not null; type = type.BaseType)
            found.AddRange(type.GetMethods(OwnMethods).Where(m => m.Name == key.Name && m.GetParameters().Length < 2));
        // The sort is stable: methods with a parameter come first and, among equals, the most
        // derived type's.
        return [.. found.OrderByDescending(method => method.GetParameters().Length)];
    }
}
