namespace Homeward.Story;

/// <summary>One message in the phone chat.</summary>
public sealed class SingleChatData
{
    public string content = "";
    public ChatType chatType;
    public bool isMe;
    public int zhuanZhangNum;
    public int money; // the amount of a transfer
    public bool read;
}
