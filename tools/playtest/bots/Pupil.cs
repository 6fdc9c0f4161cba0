namespace Miso.Playtest;

/// <summary>A new player who does what the fingers show, and presses the obvious button where none shows. It knows nothing else of the game.</summary>
public sealed class Pupil(Play game)
{
    const int MostMoves = 1500, MovesSpentLookingForAFinger = 4;
    const float ThinkingSeconds = 0.4f;
    static readonly string[] Obvious = ["SkipIntro", "Continue", "ClickCollect", "Collect"];

    int idleMoves;

    /// <summary>The obvious buttons that it pressed for want of a finger, each with the step at which it did.</summary>
    public List<string> Guesses { get; } = [];

    /// <summary>Hears of each finger just before it is followed.</summary>
    public Action<IHint>? Noticed { get; init; }

    public Play Until(Func<bool> done)
    {
        for (int moves = 0; !done(); moves++)
        {
            if (moves > MostMoves) throw new PlayException($"Stuck at \"{MainTutorialManager.FlurryStep}\". {game.Surroundings()}");
            Move();
            game.Wait(ThinkingSeconds);
        }
        return game;
    }

    /// <summary>Plays until the step with that analytics label shows.</summary>
    public Play UpTo(string label) => Until(() => MainTutorialManager.FlurryStep == label);

    public Play ToTheEnd() => Until(() => game.Store.Flag("Collect50k") && UIManager.IsFree);

    void Move()
    {
        if (game.Fingers is [var finger, ..])
        {
            idleMoves = 0;
            Noticed?.Invoke(finger);
            game.Follow(finger);
        }
        else if (++idleMoves > MovesSpentLookingForAFinger && game.Controls.Find(control => Obvious.Any(control.Name.StartsWith)) is { } button)
        {
            Guesses.Add($"{button.Name} at \"{MainTutorialManager.FlurryStep}\" in {game.LoadedScenes[^1]}");
            game.Tap(button.Point);
        }
    }
}
