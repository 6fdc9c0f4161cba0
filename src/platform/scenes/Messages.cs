/*
 * Turns a method name and an optional argument into a reflected call. Deliver calls the receivers
 * and Receives only asks; both go through Find, which caches its answer, a miss included, by
 * receiver type, name and argument type.
 */
using System.Reflection;

namespace Miso.Platform;

/// <summary>Calls by method name, as clip events, host callbacks and messages between nodes need.</summary>
public static class Messages
{
    static readonly Dictionary<(Type, string, Type?), MethodInfo?> Methods = [];

    public static bool Receives(Behaviour receiver, string method, object? argument) => Find(receiver.GetType(), method, argument?.GetType()) is not null;

    /// <summary>
    /// True means that a method was found, not that its call went well: the flag is set before the
    /// call runs.
    /// </summary>
    internal static bool Deliver(IReadOnlyList<Behaviour> receivers, string method, object? argument)
    {
        bool received = false;
        // Indexed, since a called method may attach a behaviour to this same list, which would
        // break a foreach.
        for (int i = 0; i < receivers.Count; i++)
        {
            var receiver = receivers[i];
            if (Find(receiver.GetType(), method, argument?.GetType()) is not { } found) continue;
            received = true;
            object?[] arguments = found.GetParameters().Length == 0 ? [] : [argument];
            Guard.Run(() => found.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, arguments, null));
        }
        return received;
    }

    // A method without a parameter accepts any argument; an integer is accepted for a float.
    static MethodInfo? Find(Type type, string name, Type? argument)
    {
        if (Methods.TryGetValue((type, name, argument), out var known)) return known;
        const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public | BindingFlags.Static;
        // A null argument has no type to match, so only a parameterless method is found for it.
        var found = (argument is null ? null : type.GetMethod(name, Public, [argument])) ?? type.GetMethod(name, Public, []);
        return Methods[(type, name, argument)] = found?.DeclaringType == typeof(Behaviour) ? null : found;
    }
}
