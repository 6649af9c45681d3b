namespace Homeward.Screens;

/// <summary>A figure that gossips by itself, one speech bubble every few seconds.</summary>
public sealed class AutoDialogNPCView : SingleNPCView
{
    public Node obj_dialog = null!;
    public Text txt_dialog = null!;
    public float dialogSustainTime = 3;

    /// <summary>The rest of the conversation under way; it goes on when the area is entered again.</summary>
    public readonly List<string> continuousList = [];

    private float dialogSustainTimer;

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        SayNext();
    }

    public override void Clear()
    {
        base.Clear();
        obj_dialog.Active = false;
        dialogSustainTimer = 0;
    }

    protected override void OnFrame(float deltaTime)
    {
        dialogSustainTimer += deltaTime;
        if (dialogSustainTimer >= dialogSustainTime)
        {
            dialogSustainTimer = 0;
            SayNext();
        }
    }

    // Picking a new conversation takes a step of its own, which makes the pause between two.
    private void SayNext()
    {
        if (continuousList is [var line, ..])
        {
            continuousList.RemoveAt(0);
            Say(line);
        }
        else if (npcData.autoShowDialogList.Count > 0)
        {
            continuousList.AddRange(Dice.Pick(npcData.autoShowDialogList).Split('|'));
        }
    }

    private void Say(string line)
    {
        if (!string.IsNullOrWhiteSpace(line))
        {
            obj_dialog.Active = true;
            txt_dialog.SetText(line);
        }
    }
}
