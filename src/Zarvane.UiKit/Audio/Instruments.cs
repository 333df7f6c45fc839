using Zarvane.Engine.Audio.Synthesis;

namespace Zarvane.UiKit.Audio;

/// <summary>The workshop's orchestra: glass, wood and water. Each takes a note number.</summary>
public static class Instruments
{
    public static Tone Glass(double note) => Tone.Struck(note, 0.002, (1, 1, 0.09), (2.32, 0.22, 0.04), (4.25, 0.05, 0.02));

    public static Tone Chime(double note) => Tone.Struck(note, 0.003, (1, 1, 0.26), (2, 0.2, 0.14), (3.01, 0.06, 0.07));

    public static Tone Marimba(double note) => Tone.Struck(note, 0.003, (1, 1, 0.16), (2, 0.12, 0.08), (3.98, 0.2, 0.03));

    public static Tone MusicBox(double note) =>
        Tone.Struck(note, 0.005, (1, 1, 0.6), (2, 0.16, 0.3), (3, 0.04, 0.15), (5.4, 0.025, 0.04));

    public static Tone Harp(double note) =>
        Tone.Struck(note, 0.008, (1, 1, 0.5), (2, 0.32, 0.28), (3, 0.11, 0.16), (4, 0.04, 0.09));

    public static Tone Bass(double note) => Tone.Struck(note, 0.02, (1, 1, 0.7), (2, 0.4, 0.45), (3, 0.1, 0.25));

    /// <summary>A bubble's pitch rises as it nears the surface.</summary>
    public static Tone Bubble(double note) => Tone.Glide(Tone.Hertz(note), Tone.Hertz(note + 10), slide: 0.04, decay: 0.022);

    /// <summary>A held note that swells and fades; its two voices are slightly out of tune, which makes it shimmer.</summary>
    public static Tone Pad(double note, double length)
    {
        var hertz = Tone.Hertz(note);
        return new Tone((float)length, time => Tone.Swell(time / length)
            * (Tone.Sine(hertz * time) + 0.4 * Tone.Sine(hertz * 1.003 * time) + 0.12 * Tone.Sine(hertz * 2 * time)));
    }
}
