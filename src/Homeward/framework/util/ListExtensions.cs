namespace Homeward.Framework;

/// <summary>For sets that are kept as lists, as in the save or where their order counts.</summary>
internal static class ListExtensions
{
    /// <summary>Appends the value unless it is there already, and says whether it did.</summary>
    public static bool AddOnce<T>(this List<T> list, T value)
    {
        if (list.Contains(value))
        {
            return false;
        }

        list.Add(value);
        return true;
    }
}
