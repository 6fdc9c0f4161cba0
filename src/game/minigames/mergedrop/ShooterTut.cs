namespace Miso.Game.MergeDrop;

/// <summary>A target of the tutorial, and the kind of ball that is handed out for it.</summary>
public sealed record ShooterTut(int Ball, Node EnabledColl);
