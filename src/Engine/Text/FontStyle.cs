namespace Engine;

/// <summary>All that decides the shape of a character.</summary>
public readonly record struct FontStyle(float Size, bool Bold = false, bool Italic = false, bool Serif = false);
