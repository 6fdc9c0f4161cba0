namespace Miso.Desktop;

/// <summary>A tip as a native advert. Its texts follow the language, since a panel may keep it for a while before showing it.</summary>
public sealed class TipAdvert(Tip tip, INativeAdvertListener listener, Overlay overlay) : NativeAdvert
{
    public override string Headline => TextManager.GetText(tip.HeadlineKey);
    public override string Advertiser => TextManager.GetText("TIP_FROM");
    public override string CallToAction => TextManager.GetText("TIP_MORE");
    public override Picture Icon => tip.Picture;
    public override Picture AdChoices => CardArt.Picture("tip");
    public override IReadOnlyList<Picture> Images => [Art.Picture("host-cards#backdrop", tip.Hue.Base)];

    public override void Open()
    {
        listener.OnAdvertClicked();
        listener.OnAdvertOpening();
        overlay.Open(() => TipView.Build(tip));
    }
}
