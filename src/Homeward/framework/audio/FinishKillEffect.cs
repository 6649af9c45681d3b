namespace Homeward.Framework;

/// <summary>A widget that closes itself when its time is up.</summary>
public class FinishKillEffect : SingleViewBase
{
    /// <summary>Seconds; 0 means never.</summary>
    public float totalTime;

    private float timer;

    public override void Clear()
    {
        base.Clear();
        timer = 0;
    }

    protected override void OnFrame(float deltaTime)
    {
        if (totalTime <= 0)
        {
            return;
        }

        timer += deltaTime * (Game.Instance?.GetKaRouRate() ?? 1);
        if (timer >= totalTime)
        {
            Close();
        }
    }
}
