namespace Homeward.Framework;

/// <summary>What a tip is about.</summary>
public sealed record TipsData(TipsType tipsType, string customizeContent, int awardId);
