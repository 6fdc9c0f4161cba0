/*
 * Logs a behaviour's unset references. Check reads one instance's properties, while Needed picks
 * by reflection which of them matter, once per type, and caches the list.
 */
using System.Reflection;

namespace Miso.Platform;

/// <summary>Finds references that content forgot to set: public, settable, declared never null, and null once the behaviour has started.</summary>
static class Wiring
{
    static readonly Dictionary<Type, PropertyInfo[]> NeededByType = [];

    public static void Check(Behaviour behaviour)
    {
        foreach (var property in Needed(behaviour.GetType()))
        {
            if (property.GetValue(behaviour) is null) Log.Dangling($"{behaviour.GetType().Name}.{property.Name} is not set");
        }
    }

    static PropertyInfo[] Needed(Type type)
    {
        if (NeededByType.TryGetValue(type, out var known)) return known;
        var nullability = new NullabilityInfoContext();
        // GetSetMethod without an argument returns only a public setter, so a property with a
        // private set is left out. The assembly test goes by the declaring type: properties
        // inherited from the platform's own classes are left out too.
        return NeededByType[type] =
        [
            .. type.GetProperties(BindingFlags.Instance | BindingFlags.Public).Where(property =>
                property.DeclaringType!.Assembly != typeof(Wiring).Assembly && !property.PropertyType.IsValueType && property.GetSetMethod() is not null
                && property.GetIndexParameters().Length == 0 && nullability.Create(property).ReadState == NullabilityState.NotNull),
        ];
    }
}
