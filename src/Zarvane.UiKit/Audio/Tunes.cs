/*
 * Builds two looping clips from tables of bars, which Arrange writes onto a tape. Menu and Level
 * differ only in their data: name, beat, peak, lead instrument, picking and bars. In each bar
 * Arrange lays three layers from the same start: pads that hold the chord, plucked notes on the
 * half beats, and the melody on the beats. A picking pattern therefore has two entries for each
 * melody entry of a bar.
 */
using Zarvane.Engine.Audio;
using Zarvane.Engine.Audio.Synthesis;

namespace Zarvane.UiKit.Audio;

/// <summary>The music. It keeps to the white keys, like the effects, so that they always agree.</summary>
internal static class Tunes
{
    /// <summary>
    /// The filter in Arrange drops it, so note number 0 cannot be played.
    /// </summary>
    private const int Rest = 0;

    /// <summary>
    /// Picking patterns index into these chords, up to 3 at present, and the pads hold the notes
    /// from index 2 on.
    /// </summary>
    private static readonly int[] CMajor = [48, 55, 60, 64, 67];
    private static readonly int[] DMinor = [50, 57, 60, 62, 65];
    private static readonly int[] EMinor = [40, 55, 59, 64, 67];
    private static readonly int[] FMajor = [41, 57, 60, 65, 69];
    private static readonly int[] GMajor = [43, 55, 59, 62, 67];
    private static readonly int[] AMinor = [45, 57, 60, 64, 69];

    /// <summary>
    /// Six half beats fill a bar of three; the eight below fill a bar of four. A longer pattern
    /// would run into the next bar.
    /// </summary>
    private static readonly int[] WaltzPicking = [0, 1, 2, 3, 2, 1];
    private static readonly int[] SparsePicking = [0, -1, 1, 2, -1, 3, -1, 2];

    /// <summary>A music-box waltz over a harp.</summary>
    public static AudioClip Menu() => Arrange("menu music", beat: 0.66, peak: 0.15f, Instruments.MusicBox, WaltzPicking,
    [
        new(CMajor, [76, Rest, 79]), new(EMinor, [83, Rest, 79]), new(FMajor, [81, 79, 77]), new(CMajor, [79, Rest, Rest]),
        new(DMinor, [77, Rest, 81]), new(AMinor, [76, Rest, 72]), new(FMajor, [69, 72, 77]), new(GMajor, [74, Rest, Rest]),
        new(CMajor, [76, Rest, 79]), new(EMinor, [83, Rest, 86]), new(FMajor, [84, 83, 81]), new(CMajor, [79, Rest, 76]),
        new(DMinor, [77, 76, 74]), new(GMajor, [71, Rest, 74]), new(CMajor, [72, Rest, Rest]), new(GMajor, [Rest, 71, 74]),
        new(AMinor, [72, Rest, 76]), new(FMajor, [81, Rest, Rest]), new(CMajor, [79, 76, 72]), new(GMajor, [74, Rest, Rest]),
        new(AMinor, [72, 76, 81]), new(FMajor, [84, Rest, 81]), new(DMinor, [77, Rest, 74]), new(GMajor, [79, Rest, Rest]),
    ]);

    /// <summary>Slower and sparser, to think to.</summary>
    public static AudioClip Level() => Arrange("level music", beat: 0.9, peak: 0.13f, Instruments.Harp, SparsePicking,
    [
        new(AMinor, [Rest, Rest, 76, Rest]), new(FMajor, [72, Rest, Rest, 69]),
        new(CMajor, [67, Rest, 76, Rest]), new(GMajor, [74, Rest, Rest, Rest]),
        new(AMinor, [Rest, 72, 76, 79]), new(FMajor, [81, Rest, Rest, Rest]),
        new(CMajor, [79, Rest, 76, Rest]), new(GMajor, [74, Rest, Rest, Rest]),
        new(DMinor, [Rest, Rest, 77, 76]), new(AMinor, [72, Rest, Rest, Rest]),
        new(FMajor, [Rest, 69, 72, 77]), new(CMajor, [76, Rest, Rest, Rest]),
        new(DMinor, [Rest, 74, 77, 81]), new(EMinor, [79, Rest, Rest, 76]),
        new(FMajor, [72, Rest, 69, Rest]), new(GMajor, [71, Rest, Rest, Rest]),
    ]);

    /// <param name="picking">The chord's note to pluck on each half beat; 0 is its bass and -1 is none.</param>
    private static AudioClip Arrange(string name, double beat, float peak, Func<double, Tone> lead, int[] picking, Bar[] bars)
    {
        // The first bar sets the length of all, so each needs as many melody entries. The menu's
        // bars last 3 * 0.66 = 1.98 seconds, and its 24 bars 47.52.
        var barLength = beat * bars[0].Melody.Length;
        return Tape.Loop(name, (float)(barLength * bars.Length), peak, room: 0.55f, tape =>
        {
            foreach (var (index, (chord, melody)) in bars.Index())
            {
                var start = index * barLength;
                // Pads last 1.3 bars, so each chord overlaps the next. Even notes pan to -0.5, odd
                // ones to 0.5.
                foreach (var note in chord[2..])
                    tape.Add(start, Instruments.Pad(note, barLength * 1.3), 0.045, pan: note % 2 - 0.5);

                // Numbered before the filter, so that a skipped pick still takes up its half beat.
                foreach (var (step, pick) in picking.Index().Where(step => step.Item >= 0))
                {
                    var tone = pick == 0 ? Instruments.Bass(chord[0]) : Instruments.Harp(chord[pick]);
                    tape.Add(start + step * beat / 2, tone, pick == 0 ? 0.45 : 0.24, pan: -0.12 * pick);
                }

                // Rests keep their beat in the same way, and a note on the first beat is louder.
                foreach (var (step, note) in melody.Index().Where(step => step.Item != Rest))
                    tape.Add(start + step * beat, lead(note), step == 0 ? 0.5 : 0.4, pan: 0.2);
            }
        });
    }

    /// <summary>A chord, bass first, and the melody's note on each beat.</summary>
    private sealed record Bar(int[] Chord, int[] Melody);
}
