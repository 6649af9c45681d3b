namespace Homeward.Screens;

/// <summary>
/// An amount of an item in one line, without a frame (Kuang). Arguments: the record, and a text to show in place of
/// the count.
/// </summary>
public sealed class NoKuangItemView : ItemView
{
    public Text txt_num = null!;
    public string numStr = "";

    public override void Init(params object?[] args)
    {
        base.Init(args);
        numStr = args.Optional<string>(1) ?? "";
        RegisterEvent(TheEventType.GetItem, RefreshShow);
        RegisterEvent(TheEventType.LoseItem, RefreshShow);
    }

    public override void RefreshShow()
    {
        base.RefreshShow();
        txt_num.SetText(string.IsNullOrWhiteSpace(numStr) ? $"{setting.Name}X{Count}" : $"X{numStr}");
    }

    public override void Clear()
    {
        base.Clear();
        numStr = "";
    }
}
