namespace Homeward.Screens;

/// <summary>The pages of the phone.</summary>
public enum CellPhonePageType
{
    None = 0,
    Action = 1,
    JiaoFu = 2, // payments
    SingleWeChat = 3, // the chat with the smuggler
    WeChat = 4, // the list of chats
}
