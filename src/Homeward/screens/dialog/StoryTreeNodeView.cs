namespace Homeward.Screens;

/// <summary>One card of a story tree: a line, a choice or an ending, face down until the player has met it.</summary>
public sealed class StoryTreeNodeView : SingleViewBase
{
    /// <summary>The id of the dialog row that the card stands for.</summary>
    public int nodeId;

    public Node obj_unChoosed = null!;
    public Node obj_choose = null!;
    public Text txt_choose = null!;
    public Node obj_res = null!;
    public Button btn_res = null!;
    public Text txt_res = null!;
    public Text txt_resLine = null!;
    public Node obj_firstNode = null!;
    public Text txt_firstNode = null!;
    public NpcDialogSetting? dialogSetting;

    private ResultType Ending => (ResultType)dialogSetting!.ResultType;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        if (nodeId == 0)
        {
            Log.Error($"错误：{Node.Name}");
            return;
        }

        dialogSetting = DataTable.table.TbNpcDialog.Get(nodeId);
        addBtnListener(btn_res, () => Panels.OpenCommonHint(JudgeManager.Instance.ResContent(Ending)));
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        var face = dialogSetting is { } row && SaveRoot.appearedDialogList.Contains(row.Id)
            ? FillFace(row)
            : obj_unChoosed;
        foreach (var each in (Node[])[obj_unChoosed, obj_choose, obj_firstNode, obj_res])
        {
            each.Active = each == face;
        }
    }

    /// <summary>Writes a row that the player has seen on the face that suits it, and returns that face.</summary>
    private Node FillFace(NpcDialogSetting row)
    {
        if (row.Content.Split('|') is not [_, var line, ..])
        {
            txt_choose.SetText(row.Content);
            return obj_choose;
        }

        if (string.IsNullOrWhiteSpace(row.Result))
        {
            txt_firstNode.SetText(line);
            return obj_firstNode;
        }

        txt_res.SetText(JudgeManager.Instance.ResLabel(Ending));
        txt_resLine.SetText(line);
        return SaveRoot.triggeredNPCResList.Contains(Ending) ? obj_res : obj_unChoosed;
    }
}
