namespace cfg;

/// <summary>The sub-kinds of item.</summary>
public enum ItemSmallType
{
    None = 0,
    Food = 1,
}
