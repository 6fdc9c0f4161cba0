/*
 * Describes a wait as plain data, which Routine checks whenever it is resumed.
 */
namespace Miso.Platform;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    /// <summary>
    /// Frame must stay first, since the default value stands for it.
    /// </summary>
    internal enum Kinds { Frame, EndOfFrame, GameTime, RealTime, Condition }

    internal Kinds Kind { get; private init; }
    internal float Length { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Frame => default;
    public static Wait EndOfFrame => new() { Kind = Kinds.EndOfFrame };

    /// <summary>
    /// Even a length of 0 waits for a later frame.
    /// </summary>
    public static Wait Seconds(float seconds) => new() { Kind = Kinds.GameTime, Length = seconds };

    public static Wait RealSeconds(float seconds) => new() { Kind = Kinds.RealTime, Length = seconds };

    public static Wait Until(Func<bool> condition) => new() { Kind = Kinds.Condition, Condition = condition };

    /// <summary>
    /// Also ends when that routine is stopped or its owner is gone.
    /// </summary>
    public static Wait For(Routine routine) => Until(() => routine.Done);
}
