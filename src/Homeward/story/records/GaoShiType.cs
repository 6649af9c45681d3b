namespace Homeward.Story;

/// <summary>The kinds of notice (GaoShi) on the notice board.</summary>
public enum GaoShiType
{
    None = 0,
    XiaoDaoXiaoXi = 1, // word on the street: services, jobs and sightings
    News = 2,
    Weather = 3,
}
