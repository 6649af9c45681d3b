namespace Homeward.Framework;

/// <summary>
/// The pictures of the three folders, by the names that the tables give. A name without a picture gives none.
/// </summary>
public static class Sprites
{
    public static Sprite? At(string path) => ResourceManager.Instance.GetObj<Sprite>(path);

    public static Sprite? BaseUI(string name) => At(ConstantVal.baseUIPath + name);

    /// <summary>The icon of an item or a property.</summary>
    public static Sprite? Icon(string name) => At(ConstantVal.itemIconPath + name);

    public static Sprite? NPC(string name) => At(ConstantVal.npcPortraitPath + name);
}
