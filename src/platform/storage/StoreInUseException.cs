namespace Miso.Platform;

/// <summary>Another running copy of the game holds the data folder.</summary>
public sealed class StoreInUseException(string folder, Exception cause)
    : Exception($"Another copy of the game is already running on {folder}.", cause);
