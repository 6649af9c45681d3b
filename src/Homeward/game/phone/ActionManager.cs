namespace Homeward.Gameplay;

/// <summary>The phone's actions, which trade action points for a property or an item.</summary>
public sealed class ActionManager : CommonInstance<ActionManager>
{
    /// <summary>Performs an action, unless it would take the last action point.</summary>
    public void OnAction(ActionSetting action)
    {
        if (action.Consume >= Properties.FindRealProNum(PropertyIdType.XingDongLi))
        {
            Panels.OpenFloatWindow("行动力不足");
            return;
        }

        Panels.PingPongBlackMask(() =>
        {
            Properties.DeRealProperty(PropertyIdType.XingDongLi, action.Consume);
            var propertyGain = Grant(EntryKind.Property, action.ProAdd);
            var itemGain = Grant(EntryKind.Item, action.ItemAdd);
            Dialogs.Narrate(itemGain ?? propertyGain ?? "");
        });
    }

    /// <summary>Grants an "id|amount" cell and describes the gain; a blank cell gives nothing.</summary>
    private static string? Grant(EntryKind kind, string cell)
    {
        if (CommonUtil.SplitCfgOneDepth(cell) is not [var id, var amount, ..])
        {
            return null;
        }

        var gain = new ResourceEntry(kind, id, amount);
        gain.Grant(amount);
        return $"{gain.Name}+{amount}";
    }
}
