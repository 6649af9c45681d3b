/*
 * Gives the content checks a common way to test cells and collect faults. FindFaults empties the
 * shared list, runs the derived class's Check and returns the list, which Expect, Report and the
 * two table-wide methods fill with one line per fault.
 */
using System.Runtime.CompilerServices;

namespace Homeward.Tests;

/// <summary>A pass over the tables that lists their faults, each with its table, row and field.</summary>
internal abstract class ContentLint(Tables tables)
{
    /// <summary>
    /// FindFaults hands out this very list, so a second run also empties the result of the first.
    /// </summary>
    private readonly List<string> faults = [];

    protected Tables Tables => tables;

    protected Shape Item => Shape.IdIn(tables.TbItem);

    protected Shape Property => Shape.IdIn(tables.TbProperty);

    protected Shape Stack => Shape.Values(Item, Shape.Count);

    protected Shape PropertyChange => Shape.Values(Property, Shape.Number);

    public List<string> FindFaults()
    {
        faults.Clear();
        Check();
        return faults;
    }

    protected static void Each<TRow>(Table<TRow> table, Action<TRow> check)
        where TRow : TableRow => table.DataList.ToList().ForEach(check);

    /// <summary>
    /// An empty cell has length 1, since Split then returns one empty part; "100|200" has length 2.
    /// </summary>
    protected static int Length(string list) => list.Split('|').Length;

    protected abstract void Check();

    /// <summary>Pass the cell as <c>row.Field</c>: the fault takes the field's name from that expression.</summary>
    protected void Expect(
        TableRow row, object cell, Shape shape, [CallerArgumentExpression(nameof(cell))] string field = "")
    {
        // Enum cells are turned into their number, because the shapes for ids and enum members
        // parse integers.
        var text = cell is Enum member ? member.ToString("D") : $"{cell}";
        if (!shape.Fits(text))
        {
            Report(row, field.Split('.')[^1], $"\"{text}\" should be {shape.Description}");
        }
    }

    /// <summary>
    /// Yields, for instance, "TbItem row 30005, Icon: ...". LintTests cuts at the first colon, so
    /// none may come before the problem.
    /// </summary>
    protected void Report(TableRow row, string field, string problem) =>
        faults.Add($"Tb{row.GetType().Name.Replace("Setting", "")} row {row.Id}, {field}: {problem}");

    /// <summary>
    /// A missing row has no id to show, so this fault names just the table and the field.
    /// </summary>
    protected void ExpectRow<TRow>(Table<TRow> table, string field, string wanted, Func<TRow, bool> matches)
        where TRow : TableRow
    {
        if (!table.DataList.Any(matches))
        {
            ReportMissing(table, field, wanted);
        }
    }

    protected void ReportMissing<TRow>(Table<TRow> table, string field, string wanted)
        where TRow : TableRow => faults.Add($"{table.GetType().Name}, {field}: no row for {wanted}");
}
