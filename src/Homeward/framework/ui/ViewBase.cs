namespace Homeward.Framework;

/// <summary>
/// What screens and widgets share: the life cycle, and buttons and events that are let go at the close.
/// </summary>
/// <remarks><see cref="Clear"/> runs both before an opening and at the close.</remarks>
public abstract class ViewBase : Component, Entity
{
    private readonly Dictionary<Button, Action> btnListenerDic = [];
    private readonly HashSet<(TheEventType Type, Action Listener)> eventDic = [];
    private readonly HashSet<(TheEventType Type, Action<object?[]> Listener)> eventDicWithParam = [];

    public ObjectPoolSingle objType { get; set; }

    public bool isTmpObj { get; set; }

    public Node obj { get => field ?? Node; set; }

    public abstract void Init(params object?[] args);

    public abstract void OnOpenIng();

    public abstract void Clear();

    public abstract void OnClose();

    /// <summary>
    /// Runs the three opening steps. A screen calls it for the widgets that are part of its template.
    /// </summary>
    public void Open(params object?[] args)
    {
        Clear();
        Init(args);
        OnOpenIng();
    }

    /// <summary>A tap then broadcasts the click, runs the listener and sounds. The first listener stays.</summary>
    public virtual void addBtnListener(Button? btn, Action listener, bool changeScale = true)
    {
        if (btn is not null && btnListenerDic.TryAdd(btn, listener))
        {
            btn.Clicked += () => OnBtnListner(btn, listener);
            btn.Clicked += PlayClickSound;
        }
    }

    public void OnBtnListner(Node button, Action listener)
    {
        EventCenter.Broadcast(TheEventType.OnBtnClick, button);
        listener();
    }

    public virtual void RegisterEvent(TheEventType type, Action listener)
    {
        EventCenter.Register(type, listener);
        eventDic.Add((type, listener));
    }

    public virtual void RegisterEvent(TheEventType type, Action<object?[]> listener)
    {
        EventCenter.Register(type, listener);
        eventDicWithParam.Add((type, listener));
    }

    public void RemoveBtnClick()
    {
        foreach (var button in btnListenerDic.Keys)
        {
            button.RemoveAllListeners();
        }

        btnListenerDic.Clear();
    }

    public void RemoveEventRegister()
    {
        foreach (var (type, listener) in eventDic)
        {
            EventCenter.Remove(type, listener);
        }

        foreach (var (type, listener) in eventDicWithParam)
        {
            EventCenter.Remove(type, listener);
        }

        eventDic.Clear();
        eventDicWithParam.Clear();
    }

    protected override void OnDestroy() => RemoveEventRegister();

    private static void PlayClickSound() => AuditionManager.Instance.PlayVoice(AudioClipType.Click);
}
