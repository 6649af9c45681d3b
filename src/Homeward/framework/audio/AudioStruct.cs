namespace Homeward.Framework;

/// <summary>The clip that the scene gives to a sound.</summary>
public readonly record struct AudioStruct(AudioClipType type, AudioClip clip);
