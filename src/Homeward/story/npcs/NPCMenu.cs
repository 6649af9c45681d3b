namespace Homeward.Story;

/// <summary>An NPC's offer, with its action and a way out; what is not stated comes from the NPC's row.</summary>
internal sealed record NPCMenu(NPCData Npc, string Label, Action<NPCData> Handler)
{
    public DialogData Line { get; init; } = DialogData.Narration(Npc.setting.Des);

    public string Cost { get; init; } = Npc.setting.Cost;

    public string Gain { get; init; } = Npc.setting.Acquire;

    public AudioClipType? Sound { get; init; }

    public void Show()
    {
        if (Sound is { } sound)
        {
            AuditionManager.Instance.PlayVoice(sound);
        }

        Dialogs.CreateDialog([Line], [Label, "算了"], [() => Handler(Npc), null], Cost, Gain);
    }
}
