using System.Globalization;

namespace Packer;

/// <summary>One note of a tune, placed in beats from the tune's start.</summary>
internal readonly record struct Note(double Pitch, double Start, double Beats)
{
    public const int BeatsInBar = 4;

    /// <summary>The frequency of a name such as "A4".</summary>
    public static double PitchOf(string name)
    {
        var semitonesAboveC0 = "C D EF G A B".IndexOf(name[0]) + 12 * (name[1] - '0');
        return 440 * Math.Pow(2, (semitonesAboveC0 - 57) / 12.0);
    }

    /// <summary>
    /// Reads bars such as "E4 A4 C5:1.5 -:0.5": a name or a rest, with its beats when they are not one.
    /// </summary>
    public static IEnumerable<Note> Read(string bars)
    {
        var beat = 0.0;
        foreach (var bar in bars.Split(['|', '\n']))
        {
            foreach (var word in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                var beats = word.Split(':') is [_, var length] ? double.Parse(length, CultureInfo.InvariantCulture) : 1;
                if (word[0] != '-')
                {
                    yield return new Note(PitchOf(word), beat, beats);
                }

                beat += beats;
            }

            if (beat % BeatsInBar != 0)
            {
                throw new InvalidDataException($"The bar \"{bar}\" does not have {BeatsInBar} beats.");
            }
        }
    }
}
