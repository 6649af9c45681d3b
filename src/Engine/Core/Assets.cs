using System.Collections.Concurrent;

namespace Engine;

/// <summary>Loads packaged resources by their path without extension, each file once.</summary>
public static class Assets
{
    private static readonly ConcurrentDictionary<string, object?> Loaded = new();

    private static readonly Dictionary<Type, (string Extension, Func<string, object> Read)> Kinds = new()
    {
        [typeof(Sprite)] = (".skp", file => new Sprite(file)),
        [typeof(AudioClip)] = (".wav", file => new AudioClip(file)),
        [typeof(Template)] = (".xml", file => new Template(file)),
        [typeof(Material)] = (".xml", Material.Read),
        [typeof(Shader)] = (".sksl", file => new Shader(file)),
    };

    /// <summary>The resource at <paramref name="path"/>, or null when there is none.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        var (extension, read) = Kinds[typeof(T)];
        var file = Path.Join(Host.Current.AssetFolder, path + extension);
        return (T?)Loaded.GetOrAdd(file, _ => File.Exists(file) ? read(file) : null);
    }

    public static T[] LoadAll<T>(string folder)
        where T : class
    {
        var directory = new DirectoryInfo(Path.Join(Host.Current.AssetFolder, folder));
        var files = directory.Exists ? directory.GetFiles("*" + Kinds[typeof(T)].Extension) : [];
        var names = files.Select(file => Path.GetFileNameWithoutExtension(file.Name)).Order(StringComparer.Ordinal);
        return [.. names.Select(name => Load<T>($"{folder.TrimEnd('/')}/{name}")!)];
    }

    /// <summary>Frees the pixels of the pictures that have gone longest without being drawn.</summary>
    public static void ReleaseUnused() => RasterCache.Trim();
}
