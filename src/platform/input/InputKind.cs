namespace Miso.Platform;

/// <summary>The kinds of <see cref="InputEvent"/>.</summary>
public enum InputKind { Move, Press, Release, LetGo, Wheel, Cancel, Text, Backspace, Enter }
