/*
 * Builds an 80-second loop of three eight-bar verses by adding single notes to one shared mix.
 * Render lays tune and chords over each verse, then applies the effects to the whole. Pluck, Blow
 * and Accompany turn beats into seconds, and Play varies the notes at random. Because mix
 * accumulates, an instance is good for one Render.
 */
namespace Packer;

/// <summary>
/// The ordinary music, in the pentatonic mode on A. The zither sings of the road, climbs to the thought of home,
/// and then answers a flute that takes the first tune over.
/// </summary>
internal sealed class Theme(Random random)
{
    private const double Beat = 60.0 / 72;
    private const double Bar = Note.BeatsInBar * Beat;
    private const double Verse = 8 * Bar;

    /// <summary>
    /// A line break ends a bar just as | does. Note.Read throws when a bar leaves the beat off a
    /// multiple of four; lengths in quarters of a beat are exact in binary, so that test needs no
    /// tolerance.
    /// </summary>
    private const string Road = """
        E4 A4 C5:1.5 D5:0.5 | C5 A4:3          | G4 A4:0.5 C5:0.5 E5:1.5 D5:0.5 | C5:0.25 D5:3.75
        E5 G5:0.5 E5:0.5 D5 C5 | D5:1.5 C5:0.5 A4:2 | G4 E4 G4 C5:0.5 G4:0.5 | A4:4
        """;

    private const string Home = """
        C5 E5 G5:0.25 A5:1.75 | G5:1.5 E5:0.5 G5:2 | A5 G5:0.5 E5:0.5 D5:1.5 E5:0.5 | C5 D5 E5:2
        A5:1.5 C6:0.5 A5 G5 | E5:1.5 G5:0.5 E5 C5 | D5 E5:0.5 D5:0.5 C5 A4 | D5:2 G4:2
        """;

    /// <summary>
    /// The rests carry the time: the zither enters only in even bars, while the flute holds a long
    /// note.
    /// </summary>
    private const string Answer = """
        -:4 | -:2 E5:0.5 G5:0.5 A5 | -:4 | - A5:0.5 G5:0.5 E5:0.5 D5:0.5 G4
        -:4 | -:2.5 C5:0.5 D5:0.5 E5:0.5 | -:4 | - E5:0.5 D5:0.5 C5:0.5 A4:1.5
        """;

    // One chord to a bar, from the bass upward.
    private const string RoadChords =
        "A2 E3 A3 C4 | F2 C3 A3 E4 | C3 G3 C4 E4 | G2 D3 G3 D4 | A2 E3 A3 C4 | D3 A3 D4 F4 | E2 E3 G3 D4 | A2 E3 A3 C4";

    /// <summary>
    /// Flowing plucks up to index 3, so each chord here needs four notes.
    /// </summary>
    private const string HomeChords =
        "F2 C3 A3 C4 | C3 G3 C4 E4 | D3 A3 D4 F4 | A2 E3 A3 C4 | F2 C3 A3 C4 | C3 G3 C4 E4 | D3 A3 D4 F4 | G2 D3 G3 D4";

    // Which note of the chord is plucked on which beat.
    private static readonly (int Note, double Beat)[] Walking = [(0, 0), (1, 1), (2, 2.5)];
    private static readonly (int Note, double Beat)[] Flowing = [(0, 0), (1, 0.5), (2, 1), (3, 1.5), (2, 2.5), (1, 3)];

    private readonly Signal mix = new(3 * Verse, loops: true);

    public Signal Render()
    {
        Pluck(Road, start: 0, gain: 1);
        Accompany(RoadChords, start: 0, Walking);

        Pluck(Home, Verse, gain: 1);
        Accompany(HomeChords, Verse, Flowing);

        Blow(Road, 2 * Verse);
        Pluck(Answer, 2 * Verse, gain: 0.55);
        Accompany(RoadChords, 2 * Verse, Walking);
        // The peak is set last, since the echo and the filter both change it.
        return mix.Reverberate(wet: 0.9, tailSeconds: 2.6).HighPass(50).WithPeak(0.42);
    }

    private void Pluck(string tune, double start, double gain)
    {
        foreach (var note in Note.Read(tune))
        {
            // Notes shorter than a beat are both duller and softer: in Answer their gain is 0.55 *
            // 0.7 = 0.385.
            var stress = note.Beats < 1 ? 0.7 : 1;
            Play(Instruments.Zither(note.Pitch, brightness: stress), gain * stress, start + note.Start * Beat);
        }
    }

    private void Blow(string tune, double start)
    {
        foreach (var note in Note.Read(tune))
        {
            // The flute takes 0.11 s to swell, so it sets off 0.04 s before the beat.
            Play(Instruments.Flute(note.Pitch, note.Beats * Beat, random), 0.26, start + note.Start * Beat - 0.04);
        }
    }

    private void Accompany(string chords, double start, (int Note, double Beat)[] pattern)
    {
        foreach (var (bar, names) in chords.Split(" | ").Index())
        {
            var (chord, at) = (Array.ConvertAll(names.Split(' '), Note.PitchOf), start + bar * Bar);
            foreach (var (note, beat) in pattern)
            {
                Play(Instruments.Zither(chord[note], brightness: 0.45), note == 0 ? 0.5 : 0.32, at + beat * Beat);
            }

            foreach (var pitch in chord[1..])
            {
                // A bed lasts 4.5 s against a bar of 3.33 s and begins 0.5 s early, so neighbours
                // cross-fade. In the first bar that start is negative, which works only because
                // mix loops: it lands near the end.
                mix.Add(Instruments.Bed(pitch, 1.35 * Bar), 0.03, at - 0.15 * Bar);
            }
        }
    }

    // No hand strikes twice alike.
    private void Play(Signal note, double gain, double at) =>
        mix.Add(note, gain * random.Between(0.88, 1.05), at + random.Between(0, 0.016));
}
