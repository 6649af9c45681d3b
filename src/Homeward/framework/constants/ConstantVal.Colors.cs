/*
 * Maps grades and rarities to colours and item backgrounds. The grade colours are plain constants,
 * while RarityColor and SetItemBg work from a rarity number.
 */
namespace Homeward.Framework;

// The colours of grades and rarities.
public static partial class ConstantVal
{
    public static readonly Color color_choosed = Color.FromBytes(190, 201, 54);

    // Five grades, from mortal (Fan) to heavenly (Tian).
    public static readonly Color color_fan = Color.FromBytes(0, 255, 58);
    public static readonly Color color_huang = Color.FromBytes(0, 238, 255);
    public static readonly Color color_xuan = Color.FromBytes(178, 0, 255);
    public static readonly Color color_di = Color.FromBytes(255, 87, 0);
    public static readonly Color color_tian = Color.FromBytes(255, 220, 0);

    /// <summary>
    /// A number outside the five listed rarities gives Color.Clear instead of an exception.
    /// </summary>
    public static Color RarityColor(int rarity) => (Rarity)rarity switch
    {
        Rarity.WHITE => Color.White,
        Rarity.GREEN => Color.FromBytes(114, 187, 51),
        Rarity.BLUE => Color.FromBytes(61, 166, 239),
        Rarity.PURPLE => Color.FromBytes(223, 60, 187),
        Rarity.GOLD => Color.FromBytes(255, 173, 20),
        _ => Color.Clear,
    };

    /// <summary>
    /// The number goes straight into the sprite name, so rarity 3 asks for "bg_gongfa_pjk_3"; it is
    /// not range-checked here.
    /// </summary>
    public static void SetItemBg(Image image, int rarity) =>
        image.Sprite = Sprites.Icon($"bg_gongfa_pjk_{rarity}");
}
