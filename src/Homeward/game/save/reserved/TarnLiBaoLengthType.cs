namespace Homeward.Gameplay;

/// <summary>The kinds of gift pack (LiBao): diamonds, privilege cards and the fixed pack.</summary>
public enum TarnLiBaoLengthType
{
    None = 0,
    ZuanShi1 = 8,
    ZuanShi2 = 9,
    ZuanShi3 = 10,
    ZuanShi4 = 11,
    ZuanShi5 = 12,
    TeQuanKa1 = 13,
    TeQuanKa2 = 14,
    FixedLiBao = 15,
    End = 16,
}
