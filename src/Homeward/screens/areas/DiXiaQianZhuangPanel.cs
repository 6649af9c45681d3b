namespace Homeward.Screens;

/// <summary>The exchange counter of the underground bank (DiXiaQianZhuang), which never opens for business.</summary>
public sealed class DiXiaQianZhuangPanel : PanelBase
{
    public readonly List<NoKuangItemView> matViewList = [];
}
