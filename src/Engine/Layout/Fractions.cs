namespace Engine;

/// <summary>Turns named positions into fractions of a length.</summary>
internal static class Fractions
{
    public static Vector2 Fraction(this Anchor anchor) => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;

    public static float Fraction(this Alignment alignment) => alignment == Alignment.Stretch ? 0 : (int)alignment / 2f;
}
