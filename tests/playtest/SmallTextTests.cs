namespace Miso.Tests;

/// <summary>A text is judged too small once it has come to rest, not while it pops, shrinks or lies under a held finger.</summary>
public sealed class SmallTextTests
{
    const string Caption = "Hold";

    [Fact]
    public void AShrinkingTextIsJudgedWhereItComesToRest()
    {
        Node? holder = null;
        using var game = Play.Sandbox(() => Canvas.Of("Stage", 0, holder = Kit.Literal(Caption, Kit.Inked(20), 200)));
        Assert.Empty(game.SmallTexts);

        holder!.ScaleTo(0.5f, 0.5f);
        game.Wait(0.3f);
        Assert.Empty(game.SmallTexts);
        game.Wait(0.5f);
        Assert.Equal([Caption], game.SmallTexts.Select(label => label.Text));
    }

    [Fact]
    public void AHeldButtonSquashesItsTextOnlyWhileItIsHeld()
    {
        using var game = Play.Sandbox(() => Canvas.Of("Stage", 0, Kit.Pressable(Kit.Literal(Caption, Kit.Inked(19), 200).Sized(200, 80)).Named("Squash")));
        game.Down("Squash").Wait(0.5f);
        Assert.Empty(game.SmallTexts);
        game.Up().Wait(1);
        Assert.Empty(game.SmallTexts);
    }
}
