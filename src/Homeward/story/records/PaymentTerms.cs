namespace Homeward.Story;

/// <summary>The smuggler's answer to an instalment: what he says, and the total he wants by his next visit.</summary>
public sealed record PaymentTerms(string Remark, int Total);
