using System.Text;

namespace Homeward.Screens;

/// <summary>Asks for the player's nickname, and suggests one when there is none yet.</summary>
public sealed class SetNamePanel : PanelBase
{
    public TextField input = null!;
    public Button btn_confirm = null!;

    /// <summary>In bytes of UTF-8: six Chinese characters.</summary>
    public int maxRoleNameLength = 18;
    public bool noNameYet;

    private static GameInfo Info => RoleManager.Instance._CurGameInfo;

    public static string RandomName(Gender gender) => PickPart(row => row.FamilyName) + gender switch
    {
        Gender.Male => PickPart(row => row.Male),
        Gender.Female => PickPart(row => row.Female),
        _ => "",
    };

    public override void Init(params object?[] args)
    {
        base.Init(args);
        noNameYet = string.IsNullOrWhiteSpace(Info.nickName);
        input.Value = noNameYet ? RandomName(Gender.Male) : Info.nickName;
        input.Validate = HasRoomFor;
        addBtnListener(btn_confirm, Confirm);
    }

    private static string PickPart(Func<RdmNameSetting, string> column) =>
        Dice.Pick([.. DataTable.table.TbRdmName.DataList.Select(column).Where(part => !string.IsNullOrWhiteSpace(part))]);

    private bool HasRoomFor(string name, string character)
    {
        var fits = Encoding.UTF8.GetByteCount(name + character) <= maxRoleNameLength;
        if (!fits)
        {
            Log.Info("名字最长6字");
        }

        return fits;
    }

    private void Confirm()
    {
        if (DataTable.IsScreening(input.Value))
        {
            PanelManager.Instance.OpenFloatWindow("名字含有非法字符\n请重新输入");
            return;
        }

        Info.nickName = input.Value;
        EventCenter.Broadcast(TheEventType.SetName);
        PanelManager.Instance.OpenFloatWindow("设置成功");
        Close();
    }
}
