namespace Homeward.Framework;

/// <summary>What a hint shows and does. An empty label means the default one.</summary>
public sealed record HintData(
    Action? okCallBack, Action? cancelCallBack, string content, string str_cancelBtn = "", string str_okBtn = "");
