namespace Zarvane.Engine.Audio.Synthesis;

/// <summary>A small warm room: four delay lines that feed one another and lose their highs on every round.</summary>
internal sealed class Reverb
{
    private const float Feedback = 0.8f;
    private const float Brightness = 0.45f;
    private const int TailSeconds = 4;

    // Prime lengths, so that the echoes never line up into a ringing pitch.
    private readonly float[][] _lines = [new float[1559], new float[1987], new float[2467], new float[3061]];
    private readonly float[] _echoes = new float[4];
    private int _frame;

    public static void Apply(float[] samples, float amount, bool loops)
    {
        var room = new Reverb();
        if (loops)
        {
            // A loop starts in a room that still rings with its end.
            var tail = Math.Min(samples.Length, TailSeconds * AudioClip.SampleRate * AudioClip.Channels);
            room.Process(samples[^tail..], amount);
        }

        room.Process(samples, amount);
    }

    private void Process(float[] samples, float amount)
    {
        for (var i = 0; i < samples.Length; i += AudioClip.Channels, _frame++)
        {
            var sum = 0f;
            for (var line = 0; line < _lines.Length; line++)
                sum += _echoes[line] = float.Lerp(_echoes[line], _lines[line][_frame % _lines[line].Length], Brightness);

            // Reflecting the echoes about their mean spreads each over all lines without adding energy.
            for (var line = 0; line < _lines.Length; line++)
                _lines[line][_frame % _lines[line].Length] = samples[i + line % 2] + Feedback * (_echoes[line] - sum / 2);

            samples[i] += amount * (_echoes[0] + _echoes[3]) / 2;
            samples[i + 1] += amount * (_echoes[1] + _echoes[2]) / 2;
        }
    }
}
