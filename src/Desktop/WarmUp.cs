using SkiaSharp;

namespace Homeward.Desktop;

/// <summary>
/// Loads the fonts, the icon, the serialiser and the templates on other threads while the game starts.
/// </summary>
internal sealed class WarmUp
{
    private static readonly SKSizeI IconPixels = new(128, 128);

    private readonly Task<bool> chineseFont = Background.Run(Fonts.Warm);
    private readonly Task<SKImage?> icon =
        Background.Run(() => Assets.Load<Sprite>("BaseUI/app_icon")?.Rasterize(IconPixels));

    public WarmUp() => Background.Run(Gameplay.ArchiveManager.Warm);

    /// <summary>Reads every template, so that no screen waits for that when it is first opened.</summary>
    public static void ReadTemplates() => Background.Run(() =>
    {
        foreach (var view in Enum.GetNames<ObjectPoolSingle>())
        {
            Assets.Load<Template>(ConstantVal.GetPanelPath(view))?.Warm();
        }

        // All that stays for good is loaded by now. Ageing it here spares one of the first taps a long collection.
        GC.Collect();
    });

    /// <summary>Waits for the fonts, which belong to the main thread from then on.</summary>
    public void RequireChineseFont()
    {
        if (!chineseFont.Result)
        {
            throw new LaunchException(
                "No Chinese font is installed; install Noto Sans CJK SC (on Debian: fonts-noto-cjk).");
        }
    }

    public void DeliverIcon(Stage stage, GameWindow window) => icon.ContinueWith(drawn => stage.Post(() =>
    {
        using var image = drawn.Result;
        if (image is not null)
        {
            window.SetIcon(image);
        }
    }));
}
