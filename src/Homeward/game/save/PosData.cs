namespace Homeward.Gameplay;

/// <summary>The state of one area (Pos) in a run.</summary>
public sealed partial class PosData
{
    public SceneType sceneType;
    public SceneSetting setting = null!;
    public int jingJieZhi; // alertness from the schedule
    public int ultraAddJingJieZhi; // alertness that the player stirred up
    public int todayRelaxNum;
    public int nextAddJingJieZhiIndex;
    public bool haveUltraBox; // the bonus box stands here today
    public bool weatherClosed;
    public bool unlocked;
    public int npcRelaxNum;
}
