using System.Reflection;
using System.Runtime.CompilerServices;

namespace Miso.Playtest;

/// <summary>Puts the game's static fields back as a new process has them, so that every run starts fresh.</summary>
public static class StaticState
{
    static List<(FieldInfo Field, object? Value)>? initial;

    public static void Reset()
    {
        initial ??= [.. typeof(MisoGame).Assembly.GetTypes().SelectMany(ChangingFields).Select(field => (field, InitialValue(field)))];
        foreach (var (field, value) in initial) field.SetValue(null, value);
    }

    static IEnumerable<FieldInfo> ChangingFields(Type type) => type.ContainsGenericParameters || type.IsDefined(typeof(CompilerGeneratedAttribute))
        ? []
        : type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic).Where(field => !field.IsInitOnly && !field.IsLiteral);

    static object? InitialValue(FieldInfo field) => field.GetValue(null) is var value and (null or string or ValueType)
        ? value
        : throw new InvalidOperationException($"{field.DeclaringType!.Name}.{field.Name} must start as a value, a text or null, or be read-only.");
}
