namespace Homeward.Gameplay;

/// <summary>How a run ended: the losses (1 to 5), the titles of an escape (6 to 14) and the story endings.</summary>
public enum ResultType
{
    None = 0,
    ESi = 1, // starved
    KeSi = 2, // died of thirst
    BingSi = 3, // died of sickness
    JingShenShiChang = 4, // broke down
    XiaLuoBuMing = 5, // missing: caught, gave up or could not pay
    DaHuiWangZhe = 6, // king of the mortar
    JueDiXiuCheGong = 7, // ace mechanic
    ZuiQiangJiuBao = 8, // best bartender
    HeFanXianRen = 9, // sage of boxed meals
    ShengShuiXianRen = 10, // sage of water
    HuaGeXiaoMuBiao = 11, // big spender
    GongPinXianRen = 12, // sage of grave offerings
    MaShaJiJianShangJia = 13, // massage connoisseur
    GaoJiBaoXiangLieRen = 14, // hunter of high-grade boxes
    AKuSendMeBack = 15,
    BeKilledByWaLiAnTe = 16,
    ChenChen1 = 17,
    ChenChen2 = 18,
    TiZuiGaoYang = 19, // scapegoat
    LinZhenTuiSuo = 20, // cold feet
    TuLongYongShi = 21, // dragon slayer
    SuMingHuiXiang = 22, // echo of fate
    HuangQueZaiHou = 23, // the hunter hunted
    MaoJinZhiWei = 24, // a rash step
    MengHuiYuJun = 25, // back to you in a dream
    CunKouDaoYing1 = 26, // reflection at the village gate, in nine variants
    CunKouDaoYing2 = 27,
    CunKouDaoYing3 = 28,
    CunKouDaoYing4 = 29,
    CunKouDaoYing5 = 30,
    CunKouDaoYing6 = 31,
    CunKouDaoYing7 = 32,
    CunKouDaoYing8 = 33,
    CunKouDaoYing9 = 34,
    WaLiAnTeLeave = 35,
    ChenChenDisappear = 36,
    ChenChenDisappear2 = 37,
    MuShaDisappear = 38,
    FangHuaYuanXing = 39, // youth sets out
}
