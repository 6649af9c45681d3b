namespace Homeward.Story;

/// <summary>Gossip (XianYanSuiYu): hands the aunties of the slum something to talk about from tomorrow on.</summary>
public sealed class XianYanSuiYuManager : CommonInstance<XianYanSuiYuManager>
{
    /// <param name="str">One exchange, its speech bubbles separated by "|".</param>
    public void InsertTomorrow(string str) =>
        NPCManager.Instance[NPCIDType.DaMa].readyToInsertTomorrowList.AddOnce(str);
}
