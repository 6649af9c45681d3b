using System.Globalization;
using System.Xml.Linq;

namespace Engine;

/// <summary>
/// Shaders, one to a pass, with the values of their uniforms. A packaged material is shared by all its users.
/// </summary>
public sealed class Material(params Shader[] passes) : PropertyBlock
{
    private const string SourceName = "source";
    private const string SizeName = "size";

    /// <summary>A keyword is a uniform that is 1 while it is enabled.</summary>
    public void SetKeyword(string keyword, bool enabled) => SetFloat(Shader.PropertyId(keyword), enabled ? 1 : 0);

    public bool IsKeywordEnabled(string keyword) => GetFloat(Shader.PropertyId(keyword)) != 0;

    /// <summary>Fills <paramref name="destination"/> with what one pass makes of <paramref name="source"/>.</summary>
    public void Draw(SKImage source, SKCanvas destination, int pass)
    {
        var program = passes[pass].Program;
        using var uniforms = Uniforms(program, new Vector2(source.Width, source.Height), overrides: null);
        using var image = source.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        using var children = new SKRuntimeEffectChildren(program) { [SourceName] = image };
        using var shader = program.ToShader(uniforms, children);
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
        destination.DrawPaint(paint);
    }

    internal static Material Read(string file)
    {
        var root = Template.ReadXml(file);
        var material = new Material([.. root.Elements("Pass").Select(pass => Shader.Find(pass.Value))]);
        foreach (var value in root.Elements("Values").Attributes())
        {
            var numbers = value.Value.Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture));
            material.SetVector(Shader.PropertyId(value.Name.LocalName), new Vector4([.. numbers, 0, 0, 0]));
        }

        return material;
    }

    /// <summary>Recolours all that is drawn from now until the canvas is restored.</summary>
    internal void BeginLayer(SKCanvas canvas, PropertyBlock? overrides)
    {
        var program = passes[0].Program;
        using var uniforms = Uniforms(program, Vector2.Zero, overrides);
        using var filter = program.ToColorFilter(uniforms);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.SaveLayer(paint);
    }

    private SKRuntimeEffectUniforms Uniforms(SKRuntimeEffect program, Vector2 size, PropertyBlock? overrides)
    {
        var uniforms = new SKRuntimeEffectUniforms(program);
        foreach (var name in program.Uniforms)
        {
            var id = Shader.PropertyId(name);
            var value = name == SizeName ? new Vector4(size, 0, 0) : overrides?.Find(id) ?? GetVector(id);
            uniforms[name] = new[] { value.X, value.Y, value.Z, value.W };
        }

        return uniforms;
    }
}
