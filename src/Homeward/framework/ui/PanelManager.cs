namespace Homeward.Framework;

/// <summary>Opens, orders and closes the screens of the four layers, and their widgets.</summary>
public sealed partial class PanelManager : MonoInstance<PanelManager>
{
    // The window's size in pixels at start-up.
    public static float ScreenWidth;
    public static float ScreenHeight;

    public readonly Dictionary<ObjectPoolSingle, PanelBase> panelDic = [];

    /// <summary>The open screens, in opening order.</summary>
    public readonly List<PanelBase> panelList = [];

    public Node canvas = null!;

    /// <summary>The areas and the map.</summary>
    public Node trans_layer1 = null!;

    /// <summary>Sheets, and the screens between runs.</summary>
    public Node trans_layer2 = null!;

    /// <summary>The run's menu, overlays, dialogs and the fade.</summary>
    public Node trans_layer3 = null!;

    /// <summary>Hints, awards, tips and notices.</summary>
    public Node trans_layer4 = null!;

    /// <summary>Draws a node in shades of grey.</summary>
    public Material? mat_grey;

    /// <summary>The side on which the last dialog line stood.</summary>
    public bool dialogDirectionLeft = true;

    public override void Init()
    {
        base.Init();
        canvas = Stage.Current.Canvas;
        trans_layer1 = canvas.Find("Panel/Layer1")!;
        trans_layer2 = canvas.Find("Panel/Layer2")!;
        trans_layer3 = canvas.Find("Panel/Layer3")!;
        trans_layer4 = canvas.Find("Panel/Layer4")!;
        mat_grey = ResourceManager.Instance.GetObj<Material>("Material/UI_ImageGreyShader");
        (ScreenWidth, ScreenHeight) = (Stage.Current.Canvas.ScreenSize.X, Stage.Current.Canvas.ScreenSize.Y);
    }

    /// <returns>The screen, or null when its template is missing.</returns>
    public T? OpenPanel<T>(Node parent, params object?[] args)
        where T : PanelBase, new()
    {
        var panel = Register(Open<T>(PoolOf<T>(), typeof(T).Name, parent, isTemp: true, args));
        ArrangeAllPanel(parent);
        return panel;
    }

    public T? OpenPersistentPanel<T>(Node? parent, params object?[] args)
        where T : PanelBase, new() =>
        parent is null ? null : Register(Open<T>(PoolOf<T>(), typeof(T).Name, parent, isTemp: false, args));

    public void ClosePanel(PanelBase panel)
    {
        Release(panel);
        panel.ClearAllSingle();
        panelDic.Remove(panel.objType);
        panelList.Remove(panel);
        EntityManager.Instance.CloseEntity(panel);
    }

    public T? GetPanel<T>()
        where T : PanelBase => panelList.OfType<T>().FirstOrDefault();

    /// <summary>Whether a sheet, a dialog, a tip or the fade lies over the run's menus.</summary>
    public bool IsAboveRunMenus() =>
        panelList.Exists(panel => panel.layerWeight > 0 && panel.Node.Parent is { } layer
            && (layer == trans_layer2 || layer == trans_layer3));

    public PanelBase? GetPanel(ObjectPoolSingle type) => panelDic.GetValueOrDefault(type);

    /// <summary>Opens a widget that no screen owns: whoever opens it closes it.</summary>
    public T? OpenSingle<T>(Node? parent, params object?[] args)
        where T : SingleViewBase, new() => Open<T>(PoolOf<T>(), typeof(T).Name, parent, isTemp: true, args);

    public SingleViewBase? OpenSingle(ObjectPoolSingle type, Node? parent, params object?[] args)
    {
        if (parent is null)
        {
            Log.Info("在无父物体的位置创建single！！！" + nameof(SingleViewBase));
        }

        return Open<SingleViewBase>(type, type.ToString(), parent, isTemp: true, args);
    }

    public void CloseSingle(SingleViewBase view)
    {
        // The pool may hand the widget to another screen, from which its old one must not take it.
        view.Owner?.Disown(view);
        Release(view);
        EntityManager.Instance.CloseEntity(view);
    }

    public void CloseAllPanel(Node parent)
    {
        foreach (var child in parent.Children.Reverse())
        {
            if (child.GetComponent<PanelBase>() is { } panel)
            {
                ClosePanel(panel);
            }
            else
            {
                Log.Error("关闭一个不存在的panel！！" + parent.Name);
            }
        }
    }

    public void ClearLayer2Panel() => CloseAllPanel(trans_layer2);

    public void ClearLayer3Panel() => CloseAllPanel(trans_layer3);

    public void CloseAllSingle(Node parent)
    {
        foreach (var view in ViewsUnder<SingleViewBase>(parent).Reverse())
        {
            CloseSingle(view);
        }
    }

    /// <summary>Puts heavier screens on top; among equals the later one stays above.</summary>
    public void ArrangeAllPanel(Node? parent)
    {
        var panels = parent is null ? [] : CommonUtil.SelectSort(ViewsUnder<PanelBase>(parent).ToList());
        for (var i = 0; i < panels.Count; i++)
        {
            panels[i].Node.SiblingIndex = i;
        }
    }

    internal static IEnumerable<T> ViewsUnder<T>(Node parent)
        where T : ViewBase => parent.Children.Select(child => child.GetComponent<T>()).OfType<T>();

    private static ObjectPoolSingle PoolOf<T>()
    {
        if (!Enum.TryParse<ObjectPoolSingle>(typeof(T).Name, out var type))
        {
            Log.Error("没有定义该类型的对象池枚举" + typeof(T).Name);
        }

        return type;
    }

    private static T? Open<T>(ObjectPoolSingle type, string name, Node? parent, bool isTemp, object?[] args)
        where T : ViewBase, new()
    {
        var view = EntityManager.Take<T>(type, ConstantVal.GetPanelPath(name), parent ?? Stage.Current.Root, isTemp);
        view?.Open(args);
        return view;
    }

    private static void Release(ViewBase view)
    {
        view.Clear();
        view.RemoveBtnClick();
        view.RemoveEventRegister();
    }

    private T? Register<T>(T? panel)
        where T : PanelBase
    {
        if (panel is { closed: false } && !panelList.Contains(panel))
        {
            panelDic.TryAdd(panel.objType, panel);
            panelList.Add(panel);
        }

        return panel;
    }
}
