namespace Homeward.Gameplay;

/// <summary>The rows of the buff table: lasting conditions and sicknesses.</summary>
public enum BuffIdType
{
    None = 0,
    DianKuang = 10001, // madness
    KouGan = 10002, // thirst
    JiE = 10003, // hunger
    XuRuo = 10004, // weakness
    ShiMian = 10005, // insomnia
    ShouShang = 10006, // injury
    GanRan = 10007, // infection
    LiJi = 10008, // dysentery
    WeiYan = 10009, // gastritis
    FaShao = 10010, // fever
}
