namespace Miso.Game;

/// <summary>What panels and pages are made of, and how they pop in and out.</summary>
public static class Sheets
{
    public const float PopSeconds = 0.3f;

    const float TitleRoom = 62, Padding = 38, PageTitleY = 352, DimHeld = 0.1f;

    static readonly Pose Undimmed = Pose.Fade("Dim", 0);

    // Scaled to nothing it takes no presses either, so a closed panel that lingers is in nobody's way.
    static readonly Pose Gone = Pose.Scale("", 0);

    static readonly AnimatorSet PanelClips = new(
        new Clip("Enter").Key(0, Undimmed).Key(0.2f, Pose.Rest)
            .Track().Key(0, Pose.Fade("Sheet", 0)).Key(0.1f, Pose.Rest)
            .Track().Key(0, Pose.Scale("Sheet", 0.5f, 0.35f) + Pose.Move("Sheet", 0, -70)).Key(PopSeconds, Pose.Rest, Ease.OutBack),
        // The screen stays dim while the card goes, so that a panel half way out still reads as a panel leaving, not one left behind.
        new Clip("Exit").Key(DimHeld, Pose.Rest).Key(PopSeconds, Undimmed, Ease.InQuad)
            .Track().Key(0.08f, Pose.Scale("Sheet", 1.04f)).Key(PopSeconds - 0.04f, Pose.Scale("Sheet", 0) + Pose.Move("Sheet", 0, -70), Ease.InQuad)
            .Track().Key(PopSeconds, Gone, Ease.Step));

    static readonly Pose PageAway = Undimmed + Pose.Fade("Sheet", 0) + Pose.Move("Sheet", 0, -90);

    static readonly AnimatorSet PageClips = new(
        new Clip("Enter").Key(0, PageAway).Key(PopSeconds, Pose.Rest, Ease.OutCubic),
        new Clip("Exit").Key(PopSeconds, PageAway, Ease.InQuad).Track().Key(PopSeconds, Gone, Ease.Step));

    /// <summary>A plain canvas just beneath a full page, which spares drawing what the page covers for as long as the page is wholly in.</summary>
    public static Node Backing(Animator page, Colour colour, int order)
    {
        var backing = new Node("Opaque", new Canvas { Order = order - 1, Background = colour });
        return new Node("Backing", backing, new ShownWhile(backing, () => page.Running && page.State == "Enter" && page.Progress >= 1));
    }

    /// <summary>Darkens the whole screen and keeps presses from it.</summary>
    public static Node Dim(float strength = 0.7f) => Image.Of(new Colour(0.16f, 0.08f, 0.29f, strength), Layout.Size).Named("Dim").With(new Shield());

    /// <summary>A screenful of paw prints that keeps presses from what lies beneath.</summary>
    public static Node Wallpaper(Hue hue) => new("Wallpaper", new Image(Art.Picture("kit-parts#wallpaper", hue.Base)) { Solid = true }, new Shield());

    /// <summary>A banner with a title, by its key.</summary>
    public static Node Ribbon(string key, Hue hue) =>
        Image.Of(Art.Picture("kit-parts#ribbon", hue.Base)).Named("Ribbon").With(Kit.Text(key, Kit.Outlined(32, hue.Deep), 280).At(0, 9));

    /// <summary>Any content over a dimmed screen, with the "Enter" and "Exit" of a panel but without its card.</summary>
    public static Node Popup(string name, bool realTime, params IEnumerable<INodePart?> parts) =>
        new Node(name, new Animator(PanelClips) { RealTime = realTime }, new OpenMark(), Dim(), new Node("Sheet", parts)).Sized(Layout.Size);

    /// <summary>Makes a panel wait unseen before it pops in, so that what led to it can be watched. It keeps presses away meanwhile.</summary>
    public static Node EnteringAfter(this Node panel, float seconds)
    {
        var unseen = new Clip("Wait").Key(0, Undimmed + Pose.Scale("Sheet", 0)).Lasts(seconds).Then("Enter");
        if (seconds > 0) panel.Get<Animator>().Set = new([unseen, .. PanelClips.Clips()]);
        return panel;
    }

    internal static Node Panel(string name, PanelLook look, Node body)
    {
        float above = look.TitleKey is null ? Padding : TitleRoom;
        var size = new Vector2(look.Width, MathF.Ceiling(body.Size.Y + above + Padding));
        float top = size.Y / 2;
        var card = Kit.Surface("Frame", Surfaces.Frame(size, look.Hue)).With(
            body.At(0, (Padding - above) / 2),
            look.TitleKey is null ? null : Heading(look.TitleKey, look).At(0, top - 14),
            look.Close?.At(size.X / 2 - 20, top - 16));
        return WithWayOut(Popup(name, look.RealTime, card.At(0, look.Peeker is null ? -10 : -44)), look);
    }

    internal static Node Page(string name, PanelLook look, IEnumerable<INodePart?> parts)
    {
        var sheet = new Node("Sheet", parts).Sized(Layout.Size).With(
            look.TitleKey is null ? null : Ribbon(look.TitleKey, look.Ribbon).At(0, PageTitleY),
            look.Close?.At(228, PageTitleY + 6));
        return WithWayOut(new Node(name, new Animator(PageClips) { RealTime = look.RealTime }, new OpenMark { Kind = OpeningKind.Page }, Wallpaper(look.Hue).Named("Dim"), sheet).Sized(Layout.Size), look);
    }

    static Node WithWayOut(Node sheet, PanelLook look)
    {
        sheet.Get<OpenMark>().Close = look.Close?.TryGet<Button>();
        return sheet;
    }

    static Node Heading(string key, PanelLook look)
    {
        var ribbon = Ribbon(key, look.Ribbon);
        if (look.Peeker is null) return new("Heading", Image.Of(Art.Picture("kit-parts#ears"), 230).At(0, 62), ribbon);

        var paw = Art.Picture("kit-parts#paw");
        return new("Heading", Image.Of(look.Peeker, 170).Named("Peeker").At(0, 92).Swaying(3, 3), ribbon, Image.Of(paw).At(-82, 42), Image.Of(paw).At(82, 42));
    }
}
