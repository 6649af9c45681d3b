namespace Homeward.Screens;

/// <summary>Reveals a text one character at a time, never more than one in a frame.</summary>
public sealed class Typewriter
{
    private Text txt = null!;
    private int curTxtWordIndex;
    private float txtWordTimer;

    public string curContent { get; private set; } = "";

    /// <summary>The text is still being typed.</summary>
    public bool startFlowTxt { get; private set; }

    public void Start(Text target, string content) =>
        (txt, curContent, curTxtWordIndex, txtWordTimer, startFlowTxt) = (target, content, 0, 0, true);

    /// <param name="txtSpeed">Seconds from one character to the next; the first step shows none.</param>
    public void Advance(float deltaTime, float txtSpeed)
    {
        startFlowTxt &= curTxtWordIndex <= curContent.Length;
        if (startFlowTxt && (txtWordTimer += deltaTime) >= txtSpeed)
        {
            txt.SetText(curContent[..curTxtWordIndex++]);
            txtWordTimer = 0;
        }
    }

    public void Finish()
    {
        txt.SetText(curContent);
        Stop();
    }

    public void Stop() => startFlowTxt = false;
}
