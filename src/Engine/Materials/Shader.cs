using System.Collections.Concurrent;

namespace Engine;

/// <summary>
/// A packaged SkSL program. One that recolours a node has <c>main(half4 color)</c>; one that redraws the camera's
/// image has <c>main(float2 point)</c> and gets the image as <c>source</c> and its pixels across as <c>size</c>.
/// </summary>
public sealed class Shader
{
    private const string Folder = "Material/Shaders/";

    private static readonly ConcurrentDictionary<string, int> PropertyIds = new();
    private static int lastPropertyId;

    private readonly Lazy<SKRuntimeEffect> program;

    internal Shader(string file) => program = new Lazy<SKRuntimeEffect>(() => Compile(file));

    internal SKRuntimeEffect Program => program.Value;

    public static Shader Find(string name) =>
        Assets.Load<Shader>(Folder + name) ?? throw new FileNotFoundException($"There is no shader \"{name}\".");

    /// <summary>The number by which materials know the uniform called <paramref name="name"/>.</summary>
    public static int PropertyId(string name) =>
        PropertyIds.GetOrAdd(name, _ => Interlocked.Increment(ref lastPropertyId));

    private static SKRuntimeEffect Compile(string file)
    {
        var code = File.ReadAllText(file);
        var compiled = code.Contains("uniform shader")
            ? SKRuntimeEffect.CreateShader(code, out var errors)
            : SKRuntimeEffect.CreateColorFilter(code, out errors);
        return compiled ?? throw new InvalidDataException($"{Path.GetFileName(file)}: {errors}");
    }
}
