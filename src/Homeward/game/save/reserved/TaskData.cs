namespace Homeward.Gameplay;

/// <summary>A task.</summary>
public sealed class TaskData;
