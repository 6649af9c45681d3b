/*
 * Stages the general dialogs by calling Panels directly with sample texts. Some open over the
 * start screen and others over a fresh run. The fade is the one shot here that depends on timing.
 */
namespace Homeward.Playtest;

// Hints, toasts, the fade and the slider.
internal static partial class Gallery
{
    /// <summary>
    /// No run is started, so the hint lies over the start screen.
    /// </summary>
    [Shot]
    private static void CommonHintPanel(GameDriver game) => Panels.OpenCommonHint("您有未完成的游戏进度，是否继续逃生？");

    [Shot]
    private static void OnlyOkHintPanel(GameDriver game) => Panels.OpenOnlyOkHint("请先完成实名认证");

    [Shot]
    private static void FloatWindowPanel(GameDriver game)
    {
        game.StartRun();
        Panels.OpenFloatWindow("前方政府军和反抗军正在激烈交战，过两天再来看看？");
    }

    [Shot]
    private static void BlackMaskPanel(GameDriver game)
    {
        game.StartRun();
        Panels.PingPongBlackMask(null);
        // A tenth of a second in, the fade is still under way; the null means that nothing is to
        // be called along the way.
        game.Advance(0.1f);
    }

    [Shot]
    private static void TongZhiPanel(GameDriver game)
    {
        game.StartRun();
        // A loss, a gain and a used item give three notices of different kinds at once.
        Properties.DeRealProperty(PropertyIdType.XingDongLi, 5);
        Properties.AddRealProperty(PropertyIdType.Strong, 3);
        Panels.AddTongZhi(TongZhiType.Consume, "", ItemStack.Of(ItemIdType.KuangQuanShui, 2));
    }

    [Shot]
    private static void ChooseSliderPanel(GameDriver game) =>
        Panels.OpenPanel<ChooseSliderPanel>(Panels.trans_layer4, 1, 12, null);
}
