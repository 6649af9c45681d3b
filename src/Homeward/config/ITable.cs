namespace cfg;

/// <summary>What <see cref="Tables"/> asks of a table, whatever its rows are.</summary>
public interface ITable
{
    void Resolve(IReadOnlyDictionary<string, object> _tables);

    void TranslateText(Func<string, string, string> translator);
}
