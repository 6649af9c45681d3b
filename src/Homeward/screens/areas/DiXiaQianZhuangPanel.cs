namespace Homeward.Screens;

/// <summary>The exchange counter of the underground bank (dixia qianzhuang), which never opens for business.</summary>
public sealed class DiXiaQianZhuangPanel : PanelBase
{
    public readonly List<NoKuangItemView> matViewList = [];
}
