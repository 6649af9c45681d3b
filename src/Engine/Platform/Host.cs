namespace Engine;

/// <summary>What the program around the game, a window or a test, hands in: folders, time, sound and the web.</summary>
public sealed class Host
{
    private static Host? current;
    private Preferences? preferences;

    public static Host Current
    {
        get => current ?? throw new InvalidOperationException("No host is running.");
        set => current = value;
    }

    /// <summary>The packaged, read-only files: tables, templates, pictures and sounds.</summary>
    public required string AssetFolder { get; init; }

    /// <summary>The player's own folder: the save, the preferences and the log.</summary>
    public required string DataFolder { get; init; }

    public required IWeb Web { get; init; }

    public string Version { get; init; } = "";

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public Random Random { get; init; } = Random.Shared;

    /// <summary>Null when there is no sound device: the game then plays in silence.</summary>
    public IAudioDevice? Audio { get; set; }

    public int TargetFrameRate { get; set; } = 60;

    public bool KeepScreenAwake { get; set; }

    public bool QuitRequested { get; private set; }

    public Preferences Preferences => preferences ??= new Preferences(Path.Combine(DataFolder, "preferences.json"));

    /// <summary>Asks the host to end its loop after this frame.</summary>
    public void Quit() => QuitRequested = true;
}
