/*
 * Converts a slider position, a fraction of maxCount, into the whole number that Confirm hands to
 * the callback; Snap keeps chooseNum, handle and label in step.
 */
namespace Homeward.Framework;

/// <summary>
/// Lets the player choose a number with a slider. Arguments: minimum, maximum, what to do with the choice.
/// </summary>
public sealed class ChooseSliderPanel : PanelBase
{
    public Slider slider = null!;
    public Text txt_minNum = null!;
    public Text txt_maxNum = null!;
    public Text txt_choosedNum = null!;
    public int maxCount;
    public int minCount;
    public int chooseNum;
    public Button btn_confirm = null!;
    public Action<int>? callBack;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        (minCount, maxCount, callBack) = (args.Get<int>(0), args.Get<int>(1), args.Optional<Action<int>>(2));
        addBtnListener(btn_confirm, Confirm);
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        txt_minNum.SetText($"{minCount}");
        txt_maxNum.SetText($"{maxCount}");
        // Earlier listeners go first, so that opening the panel again does not leave Snap
        // subscribed twice.
        slider.RemoveAllListeners();
        Snap(0);
        slider.ValueChanged += Snap;
        if (maxCount > 0)
        {
            slider.Value = 1f / maxCount;
        }
    }

    private void Snap(float value)
    {
        // With maxCount 10, a value of 0.26 gives 2.6, which rounds to 3 and moves the handle to
        // 0.3. A maxCount below 1 pins it to 0, avoiding a division by zero.
        chooseNum = (int)MathF.Round(maxCount * value);
        slider.Value = maxCount < 1 ? 0 : (float)chooseNum / maxCount;
        txt_choosedNum.SetText($"{chooseNum}");
    }

    private void Confirm()
    {
        callBack?.Invoke(chooseNum);
        Close();
    }
}
