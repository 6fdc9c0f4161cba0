namespace Miso.Game;

/// <summary>A game that the mini-game frame runs. The frame holds it and tells it each turn of the frame's panels.</summary>
public interface IFramedGame
{
    /// <summary>The start panel has opened: get ready for a new run.</summary>
    void CallOnStart();

    /// <summary>The play button has been pressed and the start panel is gone.</summary>
    void CallOnPlay();

    /// <summary>The player has bought another chance.</summary>
    void CallOnContinue();

    /// <summary>The second tutorial's way out of game over, which only its games answer.</summary>
    void CallOnExit() { }

    /// <summary>For a game that stands in the home: the frame's way out leads back by the game's own road.</summary>
    void Exit() { }
}
