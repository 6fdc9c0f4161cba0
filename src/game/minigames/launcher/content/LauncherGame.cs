namespace Miso.Game;

/// <summary>A game of the launcher: its number, its scene's name, its cover and the builder of its scene.</summary>
public sealed record LauncherGame(int Number, string Name, GameCover Cover, Func<Node> Build)
{
    public ClassMini Entry => new(Number, Name);
}
