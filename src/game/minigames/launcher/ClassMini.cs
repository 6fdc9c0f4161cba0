namespace Miso.Game;

/// <summary>One entry of the launcher. The number keys the game's best score, tutorial, leaderboard and event activity; the name is its scene's.</summary>
public sealed record ClassMini(int CurrentMini, string NameOfGame)
{
    /// <summary>Loads the game in the home's place, to come back to the launcher afterwards.</summary>
    public void Launch()
    {
        Ads.CurrentMiniGame = Ads.CurrentEvent = CurrentMini;
        Ads.NameOfGamePlay = NameOfGame;
        PrefsSave.CalledGame = true;

        // A sports game that was killed has left this set, and the seconds would never count again.
        Store.Delete(PlaySeconds.NotInMiniKey);
        Scenes.Load(NameOfGame);
    }
}
