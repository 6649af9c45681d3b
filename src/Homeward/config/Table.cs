using System.Text.Json;

namespace cfg;

/// <summary>The rows of one configuration file, in file order and by id.</summary>
public abstract class Table<TRow> : ITable
    where TRow : TableRow
{
    private readonly List<TRow> rows = [];
    private readonly Dictionary<int, TRow> rowsById = [];

    /// <exception cref="JsonException">A row is malformed; the message names the row and the field.</exception>
    protected Table(JsonElement json, Func<JsonElement, TRow> readRow)
    {
        foreach (var child in json.Children())
        {
            try
            {
                Add(readRow(child));
            }
            catch (JsonException e)
            {
                throw new JsonException($"row {rows.Count + 1}{child.IdRemark()}: {e.Message}");
            }
        }
    }

    public IReadOnlyList<TRow> DataList => rows;

    public IReadOnlyDictionary<int, TRow> DataMap => rowsById;

    public TRow this[int id] => Get(id);

    /// <exception cref="KeyNotFoundException">The table has no such row.</exception>
    public TRow Get(int id) => GetOrDefault(id) ?? throw new KeyNotFoundException($"{GetType().Name} has no row {id}.");

    public TRow? GetOrDefault(int id) => rowsById.GetValueOrDefault(id);

    public void Resolve(IReadOnlyDictionary<string, object> _tables) => rows.ForEach(row => row.Resolve(_tables));

    public void TranslateText(Func<string, string, string> translator) =>
        rows.ForEach(row => row.TranslateText(translator));

    /// <summary>Lets a test state the rows it depends on; the game never changes a table.</summary>
    internal void SetRows(params TRow[] replacements)
    {
        rows.Clear();
        rowsById.Clear();
        Array.ForEach(replacements, Add);
    }

    /// <summary>Lets a test replace the row of the same id, or add one.</summary>
    internal void SetRow(TRow row) =>
        SetRows(rowsById.ContainsKey(row.Id) ? [.. rows.Select(old => old.Id == row.Id ? row : old)] : [.. rows, row]);

    private void Add(TRow row)
    {
        if (!rowsById.TryAdd(row.Id, row))
        {
            throw new JsonException("field \"id\" repeats that of an earlier row");
        }

        rows.Add(row);
    }
}
