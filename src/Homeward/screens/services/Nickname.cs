using System.Text;

namespace Homeward.Screens;

/// <summary>The rules of the player's name, for the screens that ask for one.</summary>
public static class Nickname
{
    /// <summary>In UTF-8: six Chinese characters, or eighteen Latin ones.</summary>
    public const int MaxBytes = 18;

    /// <summary>A random family name, followed by a given name unless there is no gender.</summary>
    public static string Propose(Gender gender) => Pick(row => row.FamilyName) + gender switch
    {
        Gender.Male => Pick(row => row.Male),
        Gender.Female => Pick(row => row.Female),
        _ => "",
    };

    /// <summary>Whether a name has room for one more character.</summary>
    public static bool Fits(string name, string character, int maxBytes = MaxBytes)
    {
        var fits = Encoding.UTF8.GetByteCount(name + character) <= maxBytes;
        if (!fits)
        {
            Log.Info("名字最长6字");
        }

        return fits;
    }

    /// <summary>Whether a name is free of forbidden words; if not, the player is told.</summary>
    public static bool Passes(string name)
    {
        var forbidden = DataTable.IsScreening(name);
        if (forbidden)
        {
            Panels.OpenFloatWindow("名字含有非法字符\n请重新输入");
        }

        return !forbidden;
    }

    private static string Pick(Func<RdmNameSetting, string> part) =>
        Dice.Pick([.. DataTable.table.TbRdmName.DataList.Select(part).Where(text => !string.IsNullOrWhiteSpace(text))]);
}
