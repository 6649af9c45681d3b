namespace Homeward.Framework;

/// <summary>The game's clock: it turns frames into seconds and minutes while no open screen blocks time.</summary>
public sealed partial class GameTimeManager : MonoInstance<GameTimeManager>
{
    public GameInfo gameInfo = null!;

    /// <summary>The number of open screens that stop the clock.</summary>
    public int timeBlockCount;

    public bool timeMoving;
    public float curTimer;
    public float curSecond;
    public float timeAfterLastQiaoTimer;
    public bool startMove;

    public override void Init()
    {
        base.Init();
        gameInfo = SaveRoot;
        InitTime();
        curTimer = 0;
        startMove = true;
        ReadArchiveCounts();
    }

    public void AddTimeBlockCount() => timeBlockCount++;

    public void DeTimeBlockCount() => timeBlockCount = Math.Max(0, timeBlockCount - 1);

    public void OnSingleTimePassed(float scaledDelta)
    {
        EventCenter.Broadcast(TheEventType.OnSingleTimePassed, scaledDelta);
        timeAfterLastQiaoTimer += scaledDelta;
    }

    public void OnSecondPassed() => EventCenter.Broadcast(TheEventType.OnSecondPassed);

    protected override void OnFrame(float deltaTime)
    {
        timeMoving = startMove && timeBlockCount == 0;
        if (!timeMoving)
        {
            return;
        }

        var scaledDelta = deltaTime * Game.Instance.GetKaRouRate();
        curTimer += scaledDelta;
        OnSingleTimePassed(scaledDelta);
        if (curTimer >= 1)
        {
            // The surplus is dropped, so a stalled frame never counts as more than one second.
            curTimer = 0;
            OnSecondPassed();
            RealitySecondProcess();
            curSecond++;
        }

        if (curSecond >= TimeSpan.SecondsPerMinute)
        {
            curSecond = 0;
            RealityTimeProcess();
        }
    }
}
