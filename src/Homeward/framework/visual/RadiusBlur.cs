using SkiaSharp;

namespace Homeward.Framework;

/// <summary>
/// A camera component that smears the picture outward from a centre. Its values live in its material.
/// </summary>
public sealed class RadiusBlur : Component, IImageEffect
{
    public Material? radius_material;

    private const int RADIUS_BLUR_PASS = 0;
    private const string SharpCentreKeyword = "_USE_CIRCLE_CENTER";

    private static readonly int DataId = Shader.PropertyId("_RadiusData");
    private static readonly int IterationId = Shader.PropertyId("_RadiusIterationData");
    private static readonly int CenterRangeId = Shader.PropertyId("_RadiusCenterRange");

    /// <summary>The centre, in fractions of the screen, and the strength.</summary>
    public Vector3 radius_data
    {
        get => radius_material?.GetVector(DataId).AsVector3() ?? new Vector3(0.5f, 0.5f, 0.01f);
        set => radius_material?.SetVector(DataId, new Vector4(value, 0));
    }

    public int iteration
    {
        get => (int)(radius_material?.GetFloat(IterationId) ?? 1);
        set => radius_material?.SetVector(IterationId, new Vector4(value, 1f / value, 0, 0));
    }

    /// <summary>The radius around the centre that stays sharp.</summary>
    public float radius_center_range
    {
        get => radius_material?.GetFloat(CenterRangeId) ?? 0;
        set
        {
            radius_material?.SetFloat(CenterRangeId, value);
            radius_material?.SetKeyword(SharpCentreKeyword, value > 0);
        }
    }

    public void OnRenderImage(SKImage source, SKCanvas destination)
    {
        if (radius_material is null)
        {
            destination.DrawImage(source, 0, 0, SKSamplingOptions.Default);
        }
        else
        {
            radius_material.Draw(source, destination, RADIUS_BLUR_PASS);
        }
    }

    // Writing the stored values back brings the reciprocal and the keyword into line with them.
    protected override void OnAwake() =>
        (radius_data, iteration, radius_center_range) = (radius_data, iteration, radius_center_range);
}
