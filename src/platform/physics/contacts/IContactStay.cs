namespace Miso.Platform;

/// <summary>A behaviour that hears of a contact on every physics step for as long as it lasts, the first step included.</summary>
public interface IContactStay : IContactListener
{
    void OnContactStay(Collider other);
}
