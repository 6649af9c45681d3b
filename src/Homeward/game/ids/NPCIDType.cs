namespace Homeward.Gameplay;

/// <summary>The rows of the NPC table: characters, facilities and boxes.</summary>
public enum NPCIDType
{
    None = 0,
    BaoXiang = 10001, // trash box
    FeiPinZhan = 10002, // scrapyard
    DiXiaQianZhuang = 10003, // underground bank
    Shop = 10004,
    Rimmo = 10005,
    GongMu = 10006, // cemetery
    GaoJiBaoXiang = 10007, // high-grade box
    JianShenQiCai = 10008, // gym equipment
    MaShaJi = 10009, // massage parlour
    ShenSuanZi = 10010, // fortune teller
    ChangYi = 10011, // bench
    School = 10012,
    XiuCheDian = 10013, // repair shop
    MuSha = 10014,
    ChenChen = 10015,
    MiaoLa = 10016,
    QueTuiChengXuYuan = 10017, // lame programmer
    AKu = 10018,
    ZhongJianGongDi = 10019, // building site
    JianShenFang = 10020, // gym
    ZhengXingYiYuan = 10021, // cosmetic clinic
    BaTai = 10022, // bar counter
    Cat = 10023,
    GaoShiLan = 10024, // notice board
    HeiShiShangRen = 10025, // black-market trader
    DaMa = 10026, // gossiping aunties
    BaoXiang_HomeUltra = 10027, // the first of the areas' bonus boxes
    BaoXiang_PinMinQuUltra = 10028,
    BaoXiang_JieTouUltra = 10029,
    BaoXiang_YuLinUltra = 10030,
    BaoXiang_XiaoZhenUltra = 10031,
    BaoXiang_FuRenQuUltra = 10032,
    BaoXiang_LuTianJiuBaUltra = 10033,
    BuJi = 10034, // supplies
    WaLiAnTe = 10035,
}
