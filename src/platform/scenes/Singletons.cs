namespace Miso.Platform;

/// <summary>The behaviours that others reach by their type, one of each. A destroyed one counts as none.</summary>
public static class Singletons
{
    public static T? Live<T>() where T : Behaviour =>
        Engine.Current.Lifecycle.Singletons.GetValueOrDefault(typeof(T)) is T { Alive: true } found ? found : null;

    /// <summary>For a behaviour that cannot derive from <see cref="Singleton{T}"/>, since it has a base of its own: it takes the place at once.</summary>
    public static void Claim<T>(T behaviour) where T : Behaviour => Engine.Current.Lifecycle.Singletons[typeof(T)] = behaviour;
}
