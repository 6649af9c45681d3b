using System.Reflection;

namespace cfg;

/// <summary>Base of the immutable rows of every table.</summary>
public abstract record TableRow(int Id)
{
    /// <summary>A hash of the row class's name.</summary>
    public abstract int GetTypeId();

    /// <summary>Does nothing: rows name the rows of other tables by id, and their readers look them up.</summary>
    public void Resolve(IReadOnlyDictionary<string, object> _tables)
    {
    }

    /// <summary>Does nothing: no field is marked for translation.</summary>
    public void TranslateText(Func<string, string, string> translator)
    {
    }

    public sealed override string ToString()
    {
        var fields = GetType()
            .GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(property => property.CanWrite)
            .OrderBy(property => property.MetadataToken)
            .Select(property => $"{property.Name}:{property.GetValue(this)},");
        return $"{{ Id:{Id},{string.Concat(fields)}}}";
    }
}
