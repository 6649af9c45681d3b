/*
 * Shows one knapsack record with its price and price change, and turns clicks into calls to the
 * SellPanel, passing itself along. The count lives in the panel's basket, and the panel answers
 * through RefreshChoosedNumShow, which also swaps the two buttons for all units.
 */
namespace Homeward.Screens;

/// <summary>A knapsack record at today's price in the scrapyard. Arguments: the record, the sale screen.</summary>
public sealed class SellItemView : BasketItemView
{
    private static readonly Color Cheaper = new(1, 0, 0);
    private static readonly Color Dearer = new(0, 1, 0);

    public Text txt_discount = null!;
    public Button btn_chooseAll = null!;
    public Button btn_unChooseAll = null!;
    public Button btn_bigBtn = null!;
    public SellPanel parentPanel = null!;

    public override int Available => (int)data.num;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        parentPanel = args.Get<SellPanel>(1);
        addBtnListener(btn_bigBtn, () => parentPanel.OnAddItem(this, all: false));
        addBtnListener(btn_add, () => parentPanel.OnAddItem(this, all: false));
        addBtnListener(btn_de, () => parentPanel.OnDeItem(this, all: false));
        addBtnListener(btn_chooseAll, () => parentPanel.OnAddItem(this, all: true));
        addBtnListener(btn_unChooseAll, () => parentPanel.OnDeItem(this, all: true));
    }

    public override void RefreshShow()
    {
        base.RefreshShow();
        txt_num.SetText($"拥有数量：{data.num}");
        txt_price.SetText($"{ShopManager.Instance.CalcSingleItemPrice(data, calcTotal: false)}");
        // The dictionary holds percentages in which 100 means no change, so 120 is shown as +20%
        // and 80 as -20%.
        ShowPriceChange(Run.itemSellDiscountDic.GetValueOrDefault(data.settingId) - 100);
    }

    public override void RefreshChoosedNumShow(int units)
    {
        base.RefreshChoosedNumShow(units);
        // Compares with the whole record, so the button for taking all back appears however the
        // full count was reached, also by single clicks.
        ShowAllChosen(units == Available);
    }

    public override void Clear()
    {
        base.Clear();
        // The base class resets the count without going through RefreshChoosedNumShow, so the two
        // buttons need a reset of their own.
        ShowAllChosen(false);
    }

    private void ShowAllChosen(bool all) => (btn_chooseAll.Active, btn_unChooseAll.Active) = (!all, all);

    private void ShowPriceChange(int percent)
    {
        var (text, outline) = percent switch
        {
            < 0 => ($"-{-percent}%", Cheaper),
            > 0 => ($"+{percent}%", Dearer),
            _ => ("", Color.White),
        };
        ShowTag(txt_discount, text);
        txt_discount.Outline = outline.WithAlpha(txt_discount.Outline.A);
    }
}
