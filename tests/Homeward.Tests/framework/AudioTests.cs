/*
 * Tests the sound manager on a bare game whose speaker notes what was played, then examines the
 * samples of the clips themselves. The first tests switch music and effects on and off or step
 * through frames, and read the names in the speaker's list. The later ones load one clip per case
 * and check length, loudness and edges through AudibleSamples, which fails the case by itself if
 * the peak is out of range.
 */
using System.Runtime.InteropServices;
using static Homeward.Framework.AudioClipType;

namespace Homeward.Tests;

/// <summary>The two sound switches, and the synthesised sounds themselves.</summary>
public sealed class AudioTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();

    private static AuditionManager Audio => AuditionManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_fresh_install_plays_music_without_ever_restarting_the_same_clip()
    {
        // The repeated Common adds no second entry, and None adds none at all.
        Array.ForEach([Common, Common, None, Rain], Audio.PlayBGM);

        Assert.Equal(["Common", "Rain"], game.Speaker.Played);
    }

    [Fact]
    public void Each_switch_silences_its_own_kind_of_sound()
    {
        Audio.CloseBGM();
        Audio.PlayBGM(Common);
        Audio.PlayVoice(Cat);
        Assert.True(Audio.audioSource.Mute);

        // Music asked for while it was off is not in the list even after this, so Rain is the
        // first music to be noted.
        Audio.OpenBGM();
        Audio.CloseAudio();
        Audio.PlayBGM(Rain);
        Audio.PlayVoice(Click);

        Assert.Equal(["Cat", "Rain"], game.Speaker.Played);
    }

    [Fact]
    public void Shots_come_half_a_second_apart_and_overlap_in_views_that_close_themselves()
    {
        Audio.PlayGun(3);
        List<(int Shots, int Views)> seen = [];
        for (var i = 0; i < 9; i++)
        {
            game.Frame(0.25f);
            seen.Add((game.Speaker.Played.Count, game.Views<AudioClipView>(game.Stage.Root).Count));
        }

        // Shots fall in frames 1, 3 and 5, and a view lasts four frames. The views are open in
        // frames 1 to 4, 3 to 6 and 5 to 8, which gives two at once in the middle and none in
        // frame 9.
        Assert.Equal([(1, 1), (1, 1), (2, 2), (2, 2), (3, 2), (3, 2), (3, 1), (3, 1), (3, 0)], seen);
    }

    [Fact]
    public void Of_two_clips_for_one_type_the_first_is_kept()
    {
        // The second entry has the same type but another clip, so the name played tells which of
        // the two was kept.
        AudioStruct[] clips = [new(Cat, Load(Cat)), new(Cat, Load(Gun))];
        game.Stage.Root.Add(new Node())
            .AddComponent(new AuditionManager { audioSource = Audio.audioSource, audioStructs = clips })
            .Init();

        Audio.PlayVoice(Cat);

        Assert.Equal(["Cat"], game.Speaker.Played);
        Assert.Equal(["key有重复"], game.Errors);
    }

    [Theory]
    [InlineData(Common, 45)]
    [InlineData(DaFeng, 20)]
    [InlineData(XiaoYu, 20)]
    [InlineData(Rain, 20)]
    [InlineData(TaiFeng, 20)]
    [InlineData(Typing, 5)]
    public void A_loop_is_long_enough_and_has_no_seam(AudioClipType type, float shortest)
    {
        const int window = AudioClip.SampleRate / 50;
        var samples = AudibleSamples(type);
        // Puts the last fiftieth of a second before the first one, as the ear meets them when the
        // clip loops. The bend at a sample is its distance from a straight line through its
        // neighbours: 3, 5, 7 gives 0, but 5, 5, 9 gives 4.
        int[] joint = [.. samples[^window..], .. samples[..window]];

        // A click shows as a sudden bend of the wave.
        var bends = Enumerable.Range(1, joint.Length - 2)
            .Select(i => Math.Abs(joint[i - 1] - 2 * joint[i] + joint[i + 1]))
            .ToArray();
        // The bends list starts at the joint's second sample, so entries window - 2 and window - 1
        // belong to the two samples on either side of the seam. They may exceed the largest bend
        // elsewhere by 1 at most.
        var atSeam = bends[(window - 2)..window].Max();
        Assert.InRange(atSeam, 0, bends[..(window - 2)].Concat(bends[window..]).Max() + 1);
        Assert.InRange(Load(type).Length, shortest, 120);
    }

    [Theory]
    [InlineData(Click, 0.1f)]
    [InlineData(JianShen, 1)]
    [InlineData(Cat, 1)]
    [InlineData(GetMoney, 1)]
    [InlineData(Gun, 1)]
    public void An_effect_is_short_and_begins_and_ends_in_silence(AudioClipType type, float longest)
    {
        var samples = AudibleSamples(type);

        Assert.InRange(Load(type).Length, 0.05f, longest);
        // Samples run to about 32,768 either way, so 10 cannot be heard as a click.
        Assert.All([samples[0], samples[^1]], sample => Assert.InRange(sample, -10, 10));
    }

    private static AudioClip Load(AudioClipType type) => Assets.Load<AudioClip>($"Audio/{type}")!;

    /// <summary>
    /// Also checks the peak: heard, and low enough for an effect and the music to add up without clipping.
    /// </summary>
    private static short[] AudibleSamples(AudioClipType type)
    {
        using var file = new BinaryReader(Load(type).OpenSamples());
        var samples = MemoryMarshal.Cast<byte, short>(file.ReadBytes((int)file.BaseStream.Length)).ToArray();
        // A clip longer than a second may peak at 0.45 and a shorter one at 0.55, which together
        // make 1. Dividing first also keeps Math.Abs away from the lowest short, for which it
        // would throw.
        Assert.InRange(samples.Max(sample => Math.Abs(sample / 32768.0)), 0.15, Load(type).Length > 1 ? 0.45 : 0.55);
        return samples;
    }
}
