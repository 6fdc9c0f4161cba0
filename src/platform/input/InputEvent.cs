namespace Miso.Platform;

/// <summary>One thing that the player did. Positions are in canvas space.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, float Amount = 0, string Text = "");
