namespace Miso.Playtest;

/// <summary>Starts and questions for play in the home.</summary>
public static class HomePlay
{
    /// <summary>Writes the store of a player who is past the tutorials, the welcome coins and today's gift, with a healthy cat.</summary>
    public static Play Settled(this Play game, float happiness = 80, float food = 80, float toilet = 80, float energy = 80, float activity = 80,
        int coins = 200, int level = 7)
    {
        foreach (string done in (string[])[IntroManager.SeenKey, MainTutorialManager.FirstDoneKey, MainTutorialManager.SecondDoneKey, Collect50k.CollectedKey]) game.Store.Set(done, 1);
        foreach (var (need, percent) in ((float[])[happiness, food, toilet, energy, activity]).Index()) game.Store.Set($"Value{need}", percent);
        game.Store.FinishTasks();
        game.Store.Set("OldDate", $"{game.Now.ToBinary()}");
        game.Store.Set("Coins", coins);
        game.Store.Set("Level", level);
        return game;
    }

    /// <summary>Launches straight into the home and lets it come to rest.</summary>
    public static Play StartAtHome(this Play game) => game.Start(SceneNames.Main).Wait(1.1f);

    extension(Play game)
    {
        /// <summary>A settled player's home; <paramref name="store"/> writes whatever else the store should hold.</summary>
        public static Play AtHome(int room = Rooms.Living, float happiness = 80, float food = 80, float toilet = 80, float energy = 80, float activity = 80,
            int coins = 200, int level = 7, Action<SettingsStore>? store = null) =>
            new Play().Settled(happiness, food, toilet, energy, activity, coins, level).Seeded(saved => saved.Set("LastRoom", room)).Seeded(store ?? (_ => { }))
                .StartAtHome();

        public CharacterManager Cat => MainManager.instance.CharMng;

        /// <summary>The state of the cat's body.</summary>
        public string Pet => game.Cat.Anim.State;
    }
}
