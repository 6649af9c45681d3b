namespace Homeward.Gameplay;

/// <summary>One page of the collector's album (TuJian).</summary>
public sealed class SingleTuJianData
{
    public string? name;
    public AccomplishType accomplishType;
}
