namespace Miso.Platform;

/// <summary>A behaviour that wants to hear of contacts. A pair of colliders to which nobody listens is never tested.</summary>
public interface IContactListener;
