namespace Homeward.Screens;

/// <summary>A row of goods with its price, and the buttons that put it into the basket and take it out.</summary>
public abstract class BasketItemView : ItemView
{
    public Text txt_price = null!;
    public Text txt_num = null!;
    public Text txt_choosedNum = null!;
    public Button btn_add = null!;
    public Button btn_de = null!;
    public Node obj_choose = null!;
    public bool choosed;

    /// <summary>The most units that the basket can hold of this row.</summary>
    public abstract int Available { get; }

    public override void Clear()
    {
        base.Clear();
        OnChoose(false);
        txt_choosedNum.SetText("0");
    }

    public void OnChoose(bool flag) => obj_choose.Active = choosed = flag;

    public virtual void RefreshChoosedNumShow(int units)
    {
        OnChoose(units > 0);
        txt_choosedNum.SetText($"{units}");
    }

    /// <summary>Writes a price tag, which is there only while it has something to say.</summary>
    protected static void ShowTag(Text tag, string text)
    {
        tag.SetText(text);
        tag.Active = text != "";
    }
}
