namespace Homeward.Gameplay;

/// <summary>The rows of the item table that the rules name.</summary>
public enum ItemIdType
{
    None = 0,
    Money = 10001,
    DuanDiaoDeShouZhi = 20011, // severed finger
    YingTongHuo = 20012, // hard currency
    ZuanShi = 20015, // diamond
    JinTiao = 20016, // gold bar
    GuoQiDeHeFan = 30001, // expired boxed meal
    XiaoKuaiLe = 30003, // a little treat
    BianDang = 30004, // packed lunch
    Cola = 30005,
    KuangQuanShui = 30006, // mineral water
    GanCuiMian = 30007, // crispy noodles
    YuMi = 30011, // corn
    XiaoYuGan = 30012, // dried fish
    LunHuiBi = 50001, // rebirth coin, the currency kept between runs
    AnDing = 60001, // sedative
    YunNanBaiYao = 60002, // wound powder
    AKuDeFanHe = 70001, // A Ku's lunch box
    XiaoDangJiaDeFanHe = 70002, // the young chef's lunch box
    ZiXingChe = 80001, // bicycle
    XiZhuang = 90001, // suit
    YiYaoXiang = 100001, // medicine box
    BaoXiang = 110001, // safe box
}
