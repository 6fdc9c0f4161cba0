/*
 * Shows the interface kit on sample screens in a sandbox, without starting the game proper. Show
 * opens a screen, lets it settle and takes one picture, while the last part of Walk opens the
 * question panel itself to film it entering and leaving. The screens are handed over as functions,
 * and Open calls them only while the sandbox builds its scene.
 */
namespace Miso.Playtest;

/// <summary>Sample screens with every piece of the interface kit.</summary>
public sealed class KitTour : Tour
{
    public override void Walk(Guide guide)
    {
        Show(guide, "controls", Controls);
        Show(guide, "panel", () => Question(new("STARTUP_WELCOME") { Close = Kit.CloseButton() }));
        Show(guide, "reward", Reward);
        Show(guide, "icons", IconPage);
        Show(guide, "hints", Hints);

        // Opened without the wait in Show, which would let the entrance go by before the strip
        // begins.
        using var game = Open(() => Question(new("STARTUP_WELCOME")));
        guide.Strip(game, "panel-enter", Sheets.PopSeconds);
        // Finds the panel by the name that Question gives it; if the two differ, the lookup yields
        // null and this line throws.
        Scenes.Find("Question")!.Get<Animator>().Play("Exit");
        guide.Strip(game, "panel-exit", Sheets.PopSeconds);
    }

    static Play Open(Func<Node> screen) => Play.Sandbox(() => Canvas.Of("Kit", Layers.Page, Sheets.Wallpaper(Palette.Peach), screen()));

    /// <summary>
    /// The 0.8 seconds let entrance animations play out, so that the picture shows the screen at
    /// rest.
    /// </summary>
    static void Show(Guide guide, string name, Func<Node> screen)
    {
        using var game = Open(screen).Wait(0.8f);
        guide.Shot(game, name);
    }

    static Node Controls()
    {
        // Gauges hand back their controls through out variables while the rows are built; those
        // that are not set afterwards are discarded and keep their initial look.
        var rows = Kit.Column(18,
            Kit.Row(26, Gauges.Counter(Icons.Coin, out var coins), Gauges.Counter(Icons.Diamond, out _), Gauges.Counter(Icons.Star, out _)),
            Sheets.Ribbon("STARTUP_WELCOME", Palette.Violet),
            Kit.Row(Kit.Button("STARTUP_CONTINUE", Palette.Leaf, Glyphs.Play, 260), Kit.VideoButton()),
            Kit.Row(Kit.PriceButton(Icons.Coin, 1250), Kit.PriceButton(Icons.Diamond, 8, Palette.Violet, 140),
                Kit.PriceButton(Icons.Star, 30, Palette.Sky, 140)),
            Kit.Row(Kit.BackButton(), Kit.CloseButton(), Kit.RoundButton(Glyphs.Gear, Palette.Sky), Kit.RoundButton(Glyphs.Home, Palette.Teal),
                Kit.RoundButton(Glyphs.Pause, Palette.Gold), Kit.RoundButton(Glyphs.Plus, Palette.Leaf, 56)),
            Kit.Row(Kit.TileButton(Icons.Gamepad, Palette.Gold).With(Gauges.Alert().At(32, 32)), Kit.TileButton(Icons.Shirt, Palette.Berry),
                Kit.TileButton(Icons.Tasks, Palette.Sky).With(Gauges.Badge(out _).At(32, 32)), Kit.TileButton(Icons.Gift, Palette.Cream),
                Gauges.Ring(out var ring, Palette.Leaf).With(Kit.RoundButton(Glyphs.Fish, Palette.Orange, 72))),
            Kit.Card(480, 220).With(Kit.Column(10,
                Kit.Row(Gauges.Bar(out var bar, Palette.Gold), Gauges.Switch(out var toggle)),
                Kit.Row(Gauges.Slider(out var slider, Palette.Sky), Gauges.Switch(out _)),
                Kit.Well(430, 60).With(Kit.Text("STARTUP_PULL")))),
            Kit.Row(Offer(Icons.Coins, Palette.Gold).With(Gauges.Tag("KIT_NEW", Palette.Berry).At(-30, 54)), Offer(Icons.DiamondSack, Palette.Ice),
                Offer(Icons.StarChest, Palette.Lilac)));
        // Can only come after the rows, which create these controls. The values lie between empty
        // and full, such as 0.7 for the ring, so that both the filled and the unfilled part can be
        // seen.
        coins.Show(1250);
        (ring.Fill, bar.Fill, slider.Value, toggle.On) = (0.7f, 0.6f, 0.4f, true);
        return rows;
    }

    static Node Offer(Picture icon, Hue hue) => Kit.Card(140, 124, hue).With(Kit.Icon(icon, 92));

    /// <summary>
    /// The look comes from the caller, so the same panel is shown with a close button and without
    /// one.
    /// </summary>
    static Node Question(PanelLook look) => Kit.Panel("Question", look,
        Kit.Icon(Icons.House, 130), Kit.Text("STARTUP_WISH"),
        Kit.Row(Kit.Button("KIT_NO", Palette.Coral, width: 180), Kit.Button("KIT_YES", Palette.Leaf, width: 180)));

    /// <summary>
    /// Rays, chest and twinkles share one space inside the panel, while the confetti is attached to
    /// the panel as a whole.
    /// </summary>
    static Node Reward() => Kit.Panel("Reward",
        new PanelLook("KIT_NEW") { Hue = Palette.Violet, Ribbon = Palette.Berry, Peeker = Faces.Joy, Close = Kit.CloseButton() },
        Kit.Space(200, 190).With(Effects.Rays(300), Kit.Icon(Icons.CoinChest, 160).Bobbing(), Effects.Emitter(Effects.Twinkle(240, 180))),
        Kit.Number(250, 48), Kit.VideoButton(width: 260), Kit.Button("KIT_OK", Palette.Leaf, width: 180, height: 64)).With(Effects.Emitter(Effects.Confetti));

    static Node IconPage()
    {
        // Reads the public properties of Icons by reflection, so a new icon turns up here without
        // a change. Each must be static and hold a Picture, or the read or the cast throws; the
        // logo is left out.
        var icons = typeof(Icons).GetProperties().Select(icon => (Picture)icon.GetValue(null)!).Where(icon => icon != Icons.Logo);
        var grid = Kit.Grid(5, 10, icons.Select(icon => Kit.Card(84, 88).With(Kit.Icon(icon))));
        return Kit.Page("Icons", new PanelLook("STARTUP_WELCOME") { Close = Kit.CloseButton() }, Gauges.Scroll(500, 740, grid, out _).At(0, -85));
    }

    /// <summary>
    /// The fish and the face are taken out as variables because the dragging finger needs both
    /// nodes, so they have to stand before it in the list.
    /// </summary>
    static Node Hints() => new("Hints",
        Kit.Button("KIT_OK", Palette.Leaf).At(-110, 330).With(Fingers.Tap()),
        Kit.Icon(Icons.Soap, 96).At(150, 330).With(Fingers.Hold()),
        Kit.Icon(Icons.Fish, 96).At(-170, -20).Out(out var fish), Kit.Icon(Faces.Wow, 170).At(110, 110).Out(out var face), Fingers.Drag(fish, face),
        Kit.CloseButton().At(220, -420).With(Fingers.Tap()),
        Effects.Emitter(Effects.Hearts).At(-120, -320), Effects.Emitter(Effects.Sparkles with { Rate = 20 }).At(100, -220));
}
