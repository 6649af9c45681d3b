namespace Homeward.Playtest;

/// <summary>A way to one ending: what to do every day besides earning one's keep, and what to answer.</summary>
internal sealed record Route(ResultType Ending, params Errand[] Errands)
{
    /// <summary>
    /// The answers to give whenever they are offered. At any other choice of a talk, any answer must do.
    /// </summary>
    public string[] Answers { get; init; } = [];

    /// <summary>The night to choose every evening, where the ending asks for one.</summary>
    public EndDayChooseType? Night { get; init; }

    /// <summary>The survival value that is left to run out.</summary>
    public PropertyIdType? Neglected { get; init; }

    /// <summary>Whether the player earns nothing: no work, and nothing sold.</summary>
    public bool Penniless { get; init; }

    /// <summary>The places to leave alone before they win an ending that would outrank this one.</summary>
    public Dictionary<NPCIDType, int> MostUses { get; init; } = [];

    /// <summary>The talents that help most on the way to the ending, the best first.</summary>
    public TalentIDType[] Talents { get; init; } = [];

    /// <summary>The items that the ending needs, which are never sold.</summary>
    public ItemIdType[] Kept { get; init; } = [];

    /// <summary>Whether the ending is the close of someone's story, which the story trees remember.</summary>
    public bool IsStory => Ending >= ResultType.AKuSendMeBack;

    /// <summary>Whether the ending closes the run; the others see someone off, and the run goes on.</summary>
    public bool EndsRun => Ending < ResultType.CunKouDaoYing1;
}
