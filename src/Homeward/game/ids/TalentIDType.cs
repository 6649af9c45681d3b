namespace Homeward.Gameplay;

/// <summary>The rows of the talent table.</summary>
public enum TalentIDType
{
    None = 0,
    GuYongZhe = 10001, // lone brave
    NiuMa = 10002, // workhorse
    LiuLangZhe = 10003, // drifter
    MoonCard = 10004, // monthly card
    DiZhuJiaDeShaErZi = 10005, // the landlord's foolish son
    LunHuiZhe = 10006, // reborn
    DaXiaoZaiTianQiaoDiXiaZhangDa = 10007, // raised under a footbridge
    JingXiShangRen = 10008, // shrewd trader
    BaiYangZuo = 10009, // Aries
    KeJi = 10010, // big spender on games
    DaoMuZhe = 10011, // grave robber
    OuHuang = 10012, // born lucky
    XiaDaBiYeDe = 10013, // not easily scared
    ShiJianZhangKongZhe = 10014, // master of time
    JianShenNiuWa = 10015, // gym frog
    DaXueSheng = 10016, // student
    MoFanDaGongRen = 10017, // model worker
    WangYu = 10018, // web fisher
    GouTuo = 10019, // the house's favourite
    XueBa = 10020, // top of the class
    GaoYanZhi = 10021, // good looks
    JiaLiKaiXiaoMaiBuDe = 10022, // corner-shop child
    ChiXiDaShi = 10023, // banquet master
    DaiShuiDeRen = 10024, // water carrier
    YeDianWangZi = 10025, // nightclub prince
    YiXueShiJia = 10026, // family of doctors
    TeJiChuShi = 10027, // master chef
    WeiZhuangZhe = 10028, // master of disguise
    ShangTouYouRen = 10029, // friends in high places
    TianShengShenLi = 10030, // born strong
    YanCaoJuDe = 10031, // from the tobacco bureau
    ChaYanGuanSe = 10032, // keen observer
    DiaoHuLiShan = 10033, // decoy
    ChuZhongSheng = 10034, // middle-schooler
    DongFangJinRouRen = 10035, // muscle man of the east
    QuendoDeDaNao = 10036, // Quendo's brain
    TianShengZhuJue = 10037, // born protagonist
    WeiMianZhiZi = 10038, // the chosen one
    WaiMaiXiaoGe = 10039, // delivery rider
    ShouChongFuLi = 10040, // first-recharge gift
    QinHeLi = 10041, // likeable
    ZhiZunVIP = 10042, // supreme VIP
    JiangHuRen = 10043, // streetwise
    TianQiYuBao = 10044, // weather forecast
    ChanShiGuan = 10045, // cat servant
    BianFeiWeiBao = 10046, // trash to treasure
    DaYueKa = 10047, // big monthly card
    GaoJiDaYueKa = 10048, // premium monthly card
    CaoPanShou = 10049, // market trader
}
