namespace Miso.Tests;

/// <summary>The folder that the tests were built in lies inside the repository.</summary>
static class Repository
{
    public static string Root
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Miso.slnx"))) folder = folder.Parent;
            return folder?.FullName ?? throw new InvalidOperationException("The tests do not lie inside the repository.");
        }
    }
}
