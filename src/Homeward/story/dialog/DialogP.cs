namespace Homeward.Story;

/// <summary>A speaker in a dialog; one without a name narrates.</summary>
public sealed class DialogP
{
    public int npcId; // 0 for a speaker that is no NPC
    public string name = "";
    public string portrait = "";
    public bool isMe;
}
