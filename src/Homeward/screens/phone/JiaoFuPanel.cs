namespace Homeward.Screens;

/// <summary>The next payment (JiaoFu) on a card of its own; the game shows it in the phone's chat instead.</summary>
public sealed class JiaoFuPanel : PaymentProgressPanel
{
    public Node consume = null!;

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        AddSingle<NoKuangItemView>(consume, ItemStack.Of(ItemIdType.Money, Money));
        ShowProgress();
    }

    public override void Clear()
    {
        base.Clear();
        ClearSingles(consume);
    }
}
