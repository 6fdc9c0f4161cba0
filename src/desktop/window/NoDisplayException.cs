namespace Miso.Desktop;

/// <summary>The window cannot be opened; the message says what is missing.</summary>
public sealed class NoDisplayException(string message) : Exception(message);
