namespace Miso.Platform;

/// <summary>A behaviour that others reach by its type. The first to wake holds the place until it is destroyed.</summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>
{
    /// <summary>For callers that know it is there.</summary>
    public static T instance => Live ?? throw new InvalidOperationException($"No {typeof(T).Name} is in the loaded scenes.");

    /// <summary>For callers that may run without it.</summary>
    public static T? Live => Singletons.Live<T>();

    private protected sealed override void Register()
    {
        if (Live is null or { Node.Doomed: true }) Singletons.Claim((T)this);
    }
}
