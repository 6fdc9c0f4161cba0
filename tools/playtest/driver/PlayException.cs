namespace Miso.Playtest;

/// <summary>A step of scripted play could not be done, or the game logged an error.</summary>
public sealed class PlayException(string message) : Exception(message);
