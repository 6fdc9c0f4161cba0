namespace Miso.Platform;

/// <summary>Where the player's files live.</summary>
public static class DataFolder
{
    public const string OverrideVariable = "MISO_DATA";

    /// <summary>The folder named by <c>MISO_DATA</c>, else the game's own in the user's data folder. It need not exist yet.</summary>
    public static string Locate()
    {
        var chosen = Environment.GetEnvironmentVariable(OverrideVariable);
        if (!string.IsNullOrWhiteSpace(chosen)) return Path.GetFullPath(chosen);

        var userData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return Path.Combine(userData, "Miso");
    }
}
