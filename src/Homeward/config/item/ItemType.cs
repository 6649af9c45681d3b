namespace cfg;

/// <summary>The kinds of item, which decide what using, gaining or losing one does.</summary>
public enum ItemType
{
    None = 0,
    Money = 1,
    Rubbish = 2,
    Food = 3,
    RMB = 4,
    LunHuiBi = 5, // rebirth coin
    Medicine = 6,
    FanHe = 7, // lunch box
    Traffic = 8, // vehicle
    AddPro = 9, // raises a property when gained
    YiYaoXiang = 10, // medicine box
    BaoXianXiang = 11, // safe box
}
