using static Homeward.Tests.Rig;

namespace Homeward.Tests;

/// <summary>Gives a story test the NPC and dialog rows that it depends on.</summary>
internal static class StoryRig
{
    public static NPCManager People => NPCManager.Instance;

    public static RecordManager Records => RecordManager.Instance;

    public static long Money => Items.FindItemNum(ItemIdType.Money);

    /// <summary>
    /// Makes the NPC always present, free and usable once a day, unless <paramref name="change"/> says so.
    /// </summary>
    public static NPCData Npc(NPCIDType id, Func<NPCSetting, NPCSetting>? change = null)
    {
        var npc = People[id];
        var plain = npc.setting with
        {
            Des = "菜单",
            ShowRate = 0,
            MaxUseNumPerDay = 1,
            Cost = "",
            Acquire = "",
            JingJieZhiAdd = 0,
            FinishDialog = "完了",
        };
        npc.setting = change?.Invoke(plain) ?? plain;
        return npc;
    }

    /// <summary>A narrated node of AKu's that says its own name and has neither conditions nor effects.</summary>
    public static NpcDialogSetting Line(string name) => new(
        0, (int)NPCIDType.AKu, "0|100", name, false, $"3|{name}",
        "", "", 0, "", 0, "", "", "", "", "", "", "", 0, "", "", "", 0);

    /// <summary>Replaces the dialog table, numbering the rows from 1, and returns the first.</summary>
    public static NpcDialogSetting Script(params NpcDialogSetting[] rows)
    {
        Table.TbNpcDialog.SetRows([.. rows.Select((row, index) => row with { Id = index + 1 })]);
        return Table.TbNpcDialog.DataList[0];
    }

    /// <summary>Opens the NPC's menu, takes its action and returns the lines that follow.</summary>
    public static List<string> Use(this GameDriver game, NPCData npc)
    {
        People.OnClickNPCView(npc);
        game.ReadDialogs();
        return game.Choices is [var action, ..] ? game.Choose(action) : [];
    }

    public static void AssertEnded(this GameDriver game, ResultType ending, bool pass)
    {
        var judge = game.Panel<JudgePanel>();
        Assert.Equal((JudgeManager.Instance.ResLabel(ending), pass), (judge.txt_label.Value, judge.obj_win.Active));
    }
}
