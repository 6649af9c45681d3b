namespace cfg;

/// <summary>A table's file is missing or damaged.</summary>
public sealed class TableException(string fileName, Exception cause) : Exception($"{fileName}: {cause.Message}", cause)
{
    public string FileName { get; } = fileName;
}
