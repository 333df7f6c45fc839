namespace Zarvane.Engine.Audio.Synthesis;

/// <summary>A mono sound as a formula of the seconds so far, which is called once for each sample, in order.</summary>
public readonly record struct Tone(float Length, Func<double, double> Wave)
{
    /// <summary>The frequency of a note number: 60 is middle C and 12 more is an octave up.</summary>
    public static double Hertz(double note) => 440 * Math.Pow(2, (note - 69) / 12);

    public static double Sine(double cycles) => MathF.Sin((float)(cycles - Math.Floor(cycles)) * MathF.Tau);

    /// <summary>Rises over the attack, then loses two thirds of its level in each decay time. All in seconds.</summary>
    public static double Strike(double time, double attack, double decay) =>
        Math.Min(time / attack, 1) * MathF.Exp((float)(-time / decay));

    /// <summary>A smooth hill from 0 up to 1 and back, as <paramref name="progress"/> goes from 0 to 1.</summary>
    public static double Swell(double progress) => 0.5 - 0.5 * Sine(progress + 0.25);

    /// <summary>Struck sine partials, each a multiple of the note's frequency with a level and a decay time of its own.</summary>
    public static Tone Struck(double note, double attack, params (double Ratio, double Level, double Decay)[] partials)
    {
        var hertz = Hertz(note);
        return new Tone((float)partials.Max(partial => partial.Decay) * 6, time =>
        {
            var sum = 0.0;
            foreach (var (ratio, level, decay) in partials)
            {
                if (time < decay * 10)
                    sum += level * Strike(time, attack, decay) * Sine(hertz * ratio * time);
            }

            return sum;
        });
    }

    /// <summary>A struck sine that slides from one frequency toward another: drops, pops and knocks.</summary>
    public static Tone Glide(double fromHertz, double toHertz, double slide, double decay) => new((float)decay * 7, time =>
        Strike(time, 0.003, decay) * Sine(toHertz * time + (fromHertz - toHertz) * slide * (1 - Math.Exp(-time / slide))));

    /// <summary>A swell of noise through a band that sweeps between two frequencies: air and splashes.</summary>
    public static Tone Breath(float length, double fromHertz, double toHertz)
    {
        const double Damping = 0.6;
        var noise = new Random(1);
        double low = 0, band = 0, smooth = 0;
        return new Tone(length, time =>
        {
            var step = Math.Tau * fromHertz * Math.Pow(toHertz / fromHertz, time / length) / AudioClip.SampleRate;
            low += step * band;
            band += step * (noise.NextDouble() * 2 - 1 - low - Damping * band);
            smooth += step * (band - smooth);
            return 3 * smooth * Swell(time / length);
        });
    }
}
