namespace Homeward.Gameplay;

/// <summary>The scenes: the start screen, the talent choice and the seven areas of a run.</summary>
public enum SceneType
{
    None = 0,
    Main = 1, // start screen
    Home = 2, // camp
    PinMinQu = 3, // slum
    XiaoZhen = 4, // small town
    YuLin = 5, // rain forest with its graves
    JieTou = 6, // street
    ChooseTalent = 7,
    FuRenQu = 8, // rich quarter
    LuTianJiuBa = 9, // open-air bar
}
