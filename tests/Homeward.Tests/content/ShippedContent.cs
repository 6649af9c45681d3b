using System.Text.Json;

namespace Homeward.Tests;

/// <summary>The tables and pictures as the build packs them.</summary>
internal static class ShippedContent
{
    private static readonly string AssetFolder = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>A fresh copy, which a test may spoil.</summary>
    public static Tables LoadTables() => new(ReadTable);

    /// <summary>Minds the case of letters even where the file system does not.</summary>
    public static bool HasPicture(string path) =>
        Path.Combine(AssetFolder, Path.GetDirectoryName(path)!) is var folder
        && Directory.Exists(folder)
        && Directory.EnumerateFiles(folder).Any(file => Path.GetFileName(file) == Path.GetFileName(path) + ".svg");

    public static void AssertSound(ContentLint lint)
    {
        var faults = lint.FindFaults();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static JsonElement ReadTable(string name)
    {
        var file = Path.Combine(AssetFolder, "res", "DataTable", name + ".json");
        return JsonElement.Parse(CommonUtil.DecryptDES(File.ReadAllText(file), ConstantVal.mm));
    }
}
