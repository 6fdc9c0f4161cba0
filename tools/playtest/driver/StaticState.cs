using System.Reflection;
using System.Runtime.CompilerServices;

namespace Miso.Playtest;

/// <summary>Puts the game's static fields back as a new process has them, so that every run starts fresh.</summary>
public static class StaticState
{
    static List<(FieldInfo Field, object? Value)>? initial;

    public static void Reset() => Reset(ref initial, typeof(MisoGame).Assembly.GetTypes());

    /// <summary>The statics of those types, and of every generic type that they close, such as a game's <c>CanvasGame&lt;T&gt;</c>; the first call notes their values.</summary>
    public static void Reset(ref List<(FieldInfo Field, object? Value)>? noted, IEnumerable<Type> types)
    {
        noted ??= [.. WithClosedAncestors(types).SelectMany(ChangingFields).Select(field => (field, InitialValue(field)))];
        foreach (var (field, value) in noted) field.SetValue(null, value);
    }

    static IEnumerable<Type> WithClosedAncestors(IEnumerable<Type> types)
    {
        var own = types.Where(type => !type.ContainsGenericParameters).ToList();
        var closed = own.SelectMany(Ancestors).Where(type => type.IsConstructedGenericType && !type.ContainsGenericParameters);
        return own.Concat(closed).Distinct();
    }

    static IEnumerable<Type> Ancestors(Type type)
    {
        for (var parent = type.BaseType; parent is not null; parent = parent.BaseType) yield return parent;
    }

    static IEnumerable<FieldInfo> ChangingFields(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute))
        ? []
        : type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field => !field.IsInitOnly && !field.IsLiteral);

    static object? InitialValue(FieldInfo field) => field.GetValue(null) is var value and (null or string or ValueType)
        ? value
        : throw new InvalidOperationException($"{field.DeclaringType!.Name}.{field.Name} must start as a value, a text or null, or be read-only.");
}
