namespace Homeward.Playtest;

/// <summary>
/// Marks a method of <see cref="Gallery"/> that takes the game from its start screen to a screen worth a picture.
/// </summary>
/// <remarks>
/// The picture is named after the method: the screen's class, then "_" and the state if there are several.
/// </remarks>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class ShotAttribute : Attribute;
