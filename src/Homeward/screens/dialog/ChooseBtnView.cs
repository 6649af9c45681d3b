namespace Homeward.Screens;

/// <summary>One choice of a dialog, with what it costs and what it gains.</summary>
public sealed class ChooseBtnView : SingleViewBase
{
    public Button btn = null!;
    public Text txt = null!;

    /// <summary>The plate behind the cost and the gain.</summary>
    public Node trans_terms = null!;
    public Node consume = null!;
    public Node trans_consumeGrid = null!;
    public Node trans_aquire = null!;
    public Node trans_aquireGrid = null!;

    // A choice that only closes the dialog is drawn quieter than one that does something.
    public Color actionColor;
    public Color actionLabelColor;
    public Color closeColor;
    public Color closeLabelColor;

    public Action? callBack;
    public Func<bool>? function;
    public DialogPanel parentPanel = null!;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        txt.SetText(args.Get<string>(0));
        callBack = args.Optional<Action>(1);
        function = args.Optional<Func<bool>>(1);
        parentPanel = args.Get<DialogPanel>(2);
        addBtnListener(btn, Choose);
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        var acts = callBack is not null || function is not null;
        (btn.Background, txt.Color) = acts ? (actionColor, actionLabelColor) : (closeColor, closeLabelColor);
        consume.Active = acts && AddCells(trans_consumeGrid, parentPanel.costStr, showRanges: false);
        trans_aquire.Active = acts && AddCells(trans_aquireGrid, parentPanel.acquireStr, showRanges: true);
        trans_terms.Active = consume.Active || trans_aquire.Active;
    }

    public override void Clear()
    {
        base.Clear();
        Panels.CloseAllSingle(trans_consumeGrid);
        Panels.CloseAllSingle(trans_aquireGrid);
    }

    /// <returns>Whether the text had anything to show.</returns>
    private static bool AddCells(Node grid, string text, bool showRanges)
    {
        var entries = ResourceEntry.Parse(text);
        foreach (var entry in entries)
        {
            var range = showRanges && entry.Maximum is { } maximum ? $"{entry.Amount}-{maximum}" : "";
            if (entry.IsItem)
            {
                Panels.OpenSingle<NoKuangItemView>(grid, ItemStack.Of(entry.Item, entry.Amount), range);
            }
            else
            {
                var property = new PropertyData { id = entry.Id, num = entry.Amount };
                Panels.OpenSingle<NoKuangPropertyView>(grid, property, range);
            }
        }

        return entries.Count > 0;
    }

    private void Choose()
    {
        function?.Invoke();
        if (!parentPanel.closed)
        {
            parentPanel.Close();
        }

        callBack?.Invoke();
    }
}
