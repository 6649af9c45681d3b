namespace Homeward.Screens;

/// <summary>The turning points and endings of one character's story, as far as any run has revealed them.</summary>
public sealed class StoryTreePanel : PanelBase
{
    private static readonly Dictionary<NPCIDType, Func<StoryTreePanel, Node>> Trees = new()
    {
        [NPCIDType.MuSha] = panel => panel.trans_muSha,
        [NPCIDType.ChenChen] = panel => panel.trans_chenChen,
        [NPCIDType.MiaoLa] = panel => panel.trans_miaoLa,
        [NPCIDType.AKu] = panel => panel.trans_aKu,
        [NPCIDType.WaLiAnTe] = panel => panel.trans_waLiAnTe,
    };

    public Node trans_aKu = null!;
    public Node trans_miaoLa = null!;
    public Node trans_chenChen = null!;
    public Node trans_waLiAnTe = null!;
    public Node trans_muSha = null!;
    public NPCIDType curShowNPC;

    public static bool HasTree(NPCIDType npc) => Trees.ContainsKey(npc);

    public override void Init(params object?[] args)
    {
        base.Init(args);
        curShowNPC = args.Get<NPCIDType>(0);
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        foreach (var (npc, treeOf) in Trees)
        {
            treeOf(this).Active = npc == curShowNPC;
        }

        ShownNodes().ForEach(node => node.Open());
    }

    public override void Clear()
    {
        base.Clear();
        ShownNodes().ForEach(node => node.Clear());
    }

    private List<StoryTreeNodeView> ShownNodes() =>
        [.. Node.Descendants(activeOnly: true).SelectMany(node => node.Components).OfType<StoryTreeNodeView>()];
}
