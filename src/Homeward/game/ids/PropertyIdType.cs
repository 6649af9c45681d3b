namespace Homeward.Gameplay;

/// <summary>The rows of the property table.</summary>
public enum PropertyIdType
{
    None = 0,
    XingDongLi = 10001, // action points
    Hungry = 10002, // satiety
    Thirsty = 10003, // water
    Health = 10004,
    San = 10005, // spirit
    Clean = 20001,
    Skill = 20002,
    Strong = 20003,
}
