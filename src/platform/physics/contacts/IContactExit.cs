namespace Miso.Platform;

/// <summary>A behaviour that hears when a contact ends: the two have parted, or the other was switched off, hidden or destroyed.</summary>
public interface IContactExit : IContactListener
{
    void OnContactExit(Collider other);
}
