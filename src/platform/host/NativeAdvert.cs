namespace Miso.Platform;

/// <summary>The parts of one loaded advert.</summary>
public abstract class NativeAdvert
{
    public abstract string Headline { get; }
    public abstract string Advertiser { get; }
    public abstract string CallToAction { get; }
    public abstract Picture Icon { get; }
    public abstract Picture AdChoices { get; }
    public abstract IReadOnlyList<Picture> Images { get; }

    /// <summary>What a click on a registered view does.</summary>
    public abstract void Open();

    /// <summary>Makes a click on the view open this advert in place of any earlier one. A view that is part of a button registers that button.</summary>
    public void Register(Node view)
    {
        var control = view.Above<Button>()?.Node ?? view;
        (control.TryGet<AdvertLink>() ?? control.Attach(new AdvertLink())).Advert = this;
    }
}
