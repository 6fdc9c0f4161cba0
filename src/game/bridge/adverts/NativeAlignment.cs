namespace Miso.Game;

/// <summary>One layout of a native advert: its panel and the views that show the advert's parts.</summary>
public sealed record NativeAlignment(Node adNativePanel, Image adIcon, Image adChoices, Label adHeadline, Label adCallToAction, Label adAdvertiser)
{
    public Image? BodyImage { get; init; }

    /// <summary>Shows the advert's parts and makes a click on any of them open it.</summary>
    public void Fill(NativeAdvert advert)
    {
        if (BodyImage is not null && advert.Images is [var body, ..])
        {
            BodyImage.Picture = body;
            advert.Register(BodyImage.Node);
        }

        (adIcon.Picture, adChoices.Picture) = (advert.Icon, advert.AdChoices);
        (adHeadline.Text, adAdvertiser.Text, adCallToAction.Text) = (advert.Headline, advert.Advertiser, advert.CallToAction);
        foreach (var view in new Visual[] { adIcon, adChoices, adHeadline, adCallToAction, adAdvertiser }) advert.Register(view.Node);
    }
}
