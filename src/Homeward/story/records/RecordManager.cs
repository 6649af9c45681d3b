namespace Homeward.Story;

/// <summary>Keeps the run's log, notice board and phone chat, and tells the story of each morning.</summary>
public sealed partial class RecordManager : RuleManager<RecordManager>
{
    public const int maxRecordNum = 150;

    /// <summary>The run's log, oldest line first. Like the day lists and balances, it is not saved.</summary>
    public readonly List<string> recordList = [];

    public List<string> yesterdayRecordList = [];
    public List<string> todayRecordList = [];

    /// <summary>Yesterday's money gained less money lost.</summary>
    public int yesterdayShouZhi;

    public int todayShouZhi;

    public void AddRecord(string record)
    {
        if (recordList.Count >= maxRecordNum)
        {
            recordList.RemoveAt(0);
            EventCenter.Broadcast(TheEventType.RemoveARecord);
        }

        recordList.Add(record);
        todayRecordList.Add(record);
        EventCenter.Broadcast(TheEventType.AddARecord, record);
    }

    /// <summary>Books money gained, or lost when negative, on today's balance.</summary>
    public void OnShouZhi(int num) => todayShouZhi += num;

    /// <summary>Forgets the last run's days, which would otherwise turn up in the first morning's summary.</summary>
    public void OnStartNewGame()
    {
        (yesterdayRecordList, todayRecordList) = ([], []);
        (yesterdayShouZhi, todayShouZhi) = (0, 0);
    }

    public void OnNewDayStart()
    {
        (yesterdayRecordList, todayRecordList) = (todayRecordList, []);
        (yesterdayShouZhi, todayShouZhi) = (todayShouZhi, 0);
    }

    public void Clear() => recordList.Clear();

    public void AddChat(string content, bool isMe, ChatType chatType = ChatType.None, int money = 0)
    {
        var message = new SingleChatData { content = content, isMe = isMe, chatType = chatType, money = money };
        Run.chatList.Add(message);
        EventCenter.Broadcast(TheEventType.AddChat, message);
    }
}
