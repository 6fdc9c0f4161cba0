/*
 * Walks one running game from the microphone request to mode choice, then held and hands-free
 * recording; each tap depends on the screen left before it.
 */
namespace Miso.Playtest;

/// <summary>Asking for the microphone, choosing a voice, and both ways of being repeated.</summary>
sealed class VoiceTour : Tour
{
    public override void Walk(Guide guide)
    {
        using var game = Play.AtHome();
        guide.Shot(game.Tap("StartRecord").Wait(1), "hear");
        guide.Shot(game.Tap("ShowHear").Wait(1), "microphone");
        game.Tap("Allow").Wait(1);
        guide.Shot(game.Tap("EDSpeakPanel(true)").Wait(1).Tap("ClickSpeakMode(2)").Wait(0.5f), "modes");

        // Down keeps the button held while the laugh plays; Up, evaluated before Strip runs, ends
        // the hold.
        game.Back().Wait(1).Down("StartRecord").Microphone.Play(CatVoice.Laugh);
        guide.Shot(game.Wait(1.1f), "holding");
        guide.Strip(game.Up(), "talking", seconds: 0.9f, new Rect(new(-200, -260), new(200, 300)));
        guide.Shot(game.Wait(2).Tap("StartRec").Wait(1), "hands-free");
    }
}
