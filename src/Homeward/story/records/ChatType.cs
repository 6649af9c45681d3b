namespace Homeward.Story;

/// <summary>The kinds of message in the phone chat.</summary>
public enum ChatType
{
    None = 0, // text
    ZhuanZhang = 1, // money transfer
}
