/*
 * Adds lookups by enumeration member, which reinterpret the member as an int and defer to the base
 * table's lookups by id.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace cfg;

/// <summary>A table whose ids are named by an enumeration.</summary>
public abstract class Table<TRow, TId>(JsonElement json, Func<JsonElement, TRow> readRow) : Table<TRow>(json, readRow)
    where TRow : TableRow
    where TId : struct, Enum
{
    public TRow this[TId id] => Get(id);

    /// <summary>
    /// BitCast throws unless both types have the same size, so TId must keep a four-byte underlying
    /// type.
    /// </summary>
    public TRow Get(TId id) => Get(Unsafe.BitCast<TId, int>(id));

    public TRow? GetOrDefault(TId id) => GetOrDefault(Unsafe.BitCast<TId, int>(id));
}
