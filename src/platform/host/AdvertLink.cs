namespace Miso.Platform;

/// <summary>Binds a control to the advert that it shows at present.</summary>
sealed class AdvertLink : Behaviour
{
    public NativeAdvert? Advert { get; set; }

    private protected override void Attached() => Node.Calls(OpenAdvert);

    void OpenAdvert() => Advert?.Open();
}
