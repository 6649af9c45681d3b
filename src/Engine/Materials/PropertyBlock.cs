namespace Engine;

/// <summary>
/// Values for a shader's uniforms. Every uniform is a float4; a single number is its first component.
/// </summary>
public class PropertyBlock
{
    private readonly Dictionary<int, Vector4> values = [];

    /// <summary>Changes with any value of any block, since a block does not know what is drawn with it.</summary>
    internal static long Revision { get; private set; }

    public Vector4 GetVector(int id) => values.GetValueOrDefault(id);

    public float GetFloat(int id) => GetVector(id).X;

    public void SetFloat(int id, float value) => SetVector(id, new Vector4(value, 0, 0, 0));

    public void SetVector(int id, Vector4 value)
    {
        if (Find(id) != value)
        {
            values[id] = value;
            Revision++;
        }
    }

    internal Vector4? Find(int id) => values.TryGetValue(id, out var value) ? value : null;
}
