namespace Miso.Tests;

/// <summary>A shaded panel keeps every press from what lies beneath it, wherever its shade's own hit area ends.</summary>
public sealed class PointerShieldTests
{
    static readonly Vector2 Corner = Layout.FromTopLeft(60, 900);

    [Fact]
    public void APressBeneathAShadeIsRefusedAndOneOnThePanelIsTaken()
    {
        List<string> taken = [];
        Node? beneath = null;
        using var game = Play.Sandbox(() =>
        {
            var card = Sheets.Popup("Card", realTime: false, Kit.CloseButton().Calls("OnTop", () => taken.Add("OnTop")));
            // A shade that leaves a corner of the screen bare, with a button beneath in that corner.
            card.Children.Single(child => child.Name == "Dim").Sized(200, 200);
            beneath = Kit.CloseButton().Calls("Beneath", () => taken.Add("Beneath")).At(Corner);
            return Canvas.Of("Game", 0, beneath, card);
        }).Wait(1);

        // Nothing of the panel's lies at that corner: only the shield at the root keeps the press from the button.
        Assert.True(game.Run.Game.Stage.Pick(Corner).Node is { } picked && (picked == beneath || picked.Descends(beneath!)));
        Assert.Equal(["OnTop"], game.Controls.Select(control => control.Name));
        game.Tap(Corner).Tap("OnTop").Wait(0.5f);
        Assert.Equal(["OnTop"], taken);
    }
}
