namespace Miso.Platform;

/// <summary>The parts of one loaded advert.</summary>
/// <param name="Open">What a click on a registered view does.</param>
public sealed record NativeAdvert(string Headline, string Advertiser, string CallToAction, Picture Icon, Picture AdChoices, Action Open)
{
    public IReadOnlyList<Picture> Images { get; init; } = [];

    /// <summary>Makes a click on the view open this advert in place of any earlier one. A view that is part of a button registers that button.</summary>
    public void Register(Node view)
    {
        var control = view.Above<Button>()?.Node ?? view;
        (control.TryGet<AdvertLink>() ?? control.Attach(new AdvertLink())).Advert = this;
    }
}
