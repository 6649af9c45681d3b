/*
 * Passes requests on to a prompt web, but holds back the time server's replies until the game's
 * clock has moved on by Lag. Nothing is answered by itself: the monkey calls AnswerWhatIsDue
 * before each frame it passes.
 */
namespace Homeward.Playtest;

/// <summary>A time server that takes its time, so that taps fall between a question and its answer.</summary>
internal sealed class LaggingWeb(ManualClock clock) : IWeb
{
    private readonly Web prompt = new(clock);
    private readonly Queue<(DateTimeOffset Due, Action Answer)> waiting = [];

    public TimeSpan Lag { get; set; }

    public Task<WebReply> Get(string address, TimeSpan timeout)
    {
        var reply = prompt.Get(address, timeout);
        if (Lag == TimeSpan.Zero || address != Settings.Current.TimeServer)
        {
            return reply;
        }

        var late = new TaskCompletionSource<WebReply>();
        waiting.Enqueue((clock.Now + Lag, () => late.SetResult(reply.Result)));
        return late.Task;
    }

    public void AnswerWhatIsDue()
    {
        // Only the head is looked at, so replies leave in the order of asking, even if a later one
        // has a shorter lag.
        while (waiting.TryPeek(out var next) && next.Due <= clock.Now)
        {
            waiting.Dequeue().Answer();
        }
    }
}
