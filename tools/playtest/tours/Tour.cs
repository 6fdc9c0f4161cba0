namespace Miso.Playtest;

/// <summary>A walk through one feature that stops at everything worth a picture. Every subclass is found and walked.</summary>
public abstract class Tour
{
    /// <summary>"kitchen" for KitchenTour.</summary>
    public string Name => GetType().Name[..^nameof(Tour).Length].ToLowerInvariant();

    public static IEnumerable<Tour> All() => typeof(Tour).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Tour)) && !type.IsAbstract).Select(type => (Tour)Activator.CreateInstance(type)!).OrderBy(tour => tour.Name);

    public abstract void Walk(Guide guide);
}
