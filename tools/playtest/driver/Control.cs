namespace Miso.Playtest;

/// <summary>Something that a press at <paramref name="Point"/>, in canvas space, reaches right now.</summary>
public sealed record Control(string Name, Vector2 Point, Node Node);
