using System.Text.RegularExpressions;

namespace Miso.Tests;

/// <summary>A stored key that two files spell out by hand can drift apart in one of them, and the save then loses what the other wrote.</summary>
public sealed partial class StoreKeyTests
{
    [GeneratedRegex(@"Store\.(?:Int|Set|Flag|Text|Float|Has|Delete)\(\s*""([^""]+)""")]
    private static partial Regex KeyUse();

    [Fact]
    public void AKeyUsedInMoreThanOneFileIsDeclaredOnce()
    {
        var files = Directory.EnumerateFiles(Path.Combine(Repository.Root, "src"), "*.cs", SearchOption.AllDirectories)
            .Where(path => !path.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"));
        var uses = from path in files
                   from Match use in KeyUse().Matches(File.ReadAllText(path))
                   select (Key: use.Groups[1].Value, File: Path.GetFileName(path));
        var spelledTwice = uses.Distinct().GroupBy(use => use.Key).Where(key => key.Count() > 1).Select(key => $"{key.Key}: {string.Join(", ", key.Select(use => use.File))}");
        Assert.Empty(spelledTwice);
    }
}
