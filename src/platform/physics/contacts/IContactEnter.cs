namespace Miso.Platform;

/// <summary>A behaviour that hears when a collider on its node, or a solid collider of the body on its node, begins to touch another.</summary>
public interface IContactEnter : IContactListener
{
    void OnContactEnter(Collider other);
}
