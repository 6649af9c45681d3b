namespace Homeward.Playtest;

/// <summary>A way to one ending: what to do every day, what to answer and how to pass the nights.</summary>
internal sealed record Route(ResultType Ending, params Errand[] Errands)
{
    /// <summary>
    /// The answers to give whenever they are offered. At any other choice of a talk, any answer must do.
    /// </summary>
    public string[] Answers { get; init; } = [];

    public EndDayChooseType Night { get; init; } = EndDayChooseType.Sleep;

    /// <summary>The survival value that is left to run out.</summary>
    public PropertyIdType? Neglected { get; init; }

    /// <summary>Whether the player has to do without a full purse.</summary>
    public bool Penniless { get; init; }

    /// <summary>Whether the ending is the close of someone's story, which the story trees remember.</summary>
    public bool IsStory => Ending >= ResultType.AKuSendMeBack;

    /// <summary>Whether the ending closes the run; the others see someone off, and the run goes on.</summary>
    public bool EndsRun => Ending < ResultType.CunKouDaoYing1;
}
