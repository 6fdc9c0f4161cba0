namespace Miso.Tests;

/// <summary>What a condition throws while the thing it looks for is not there yet, such as a tool that finds an empty clipboard.</summary>
/// <remarks><see cref="Eventually"/> goes on waiting, and tells the last one if it waits in vain.</remarks>
public sealed class NotYetException(string message) : Exception(message);
