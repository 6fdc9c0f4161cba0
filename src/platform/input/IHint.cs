namespace Miso.Platform;

/// <summary>A finger on show that acts out a gesture; scripted play follows it.</summary>
public interface IHint
{
    Gesture Gesture { get; }

    /// <summary>In canvas space.</summary>
    Vector2 From { get; }

    Vector2 To { get; }
}
