using Packer;

if (args is not [var assetFolder, var settingsFile, var outputFolder])
{
    Console.Error.WriteLine("Usage: Packer ASSET_FOLDER SETTINGS_FILE OUTPUT_FOLDER");
    return 2;
}

try
{
    Settings.Current = Settings.Load(settingsFile, Environment.GetEnvironmentVariable);
    SoundPacker.Pack(outputFolder);
    PicturePacker.Pack(assetFolder, outputFolder);

    // Last, because the build takes a fresh manifest to mean that everything is packed.
    TablePacker.Pack(Path.Combine(assetFolder, "tables"), outputFolder);
    return 0;
}
catch (Exception e) when (e is SettingsException or InvalidDataException or IOException)
{
    // MSBuild shows a line of this form as a build error.
    Console.Error.WriteLine($"Packer : error : {e.Message}");
    return 1;
}
