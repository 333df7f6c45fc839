/*
 * Checks sound from voice to output samples, and how clips are packed. The mixing tests take
 * voices from SoundManager, hand them to a Mixer of their own and read the buffers that Mix
 * returns. Their clips hold one constant level, so a sample shows directly what gain was applied.
 * Other tests look at the headless host's list of played clips, or at audio sources as the sandbox
 * steps.
 */
using Zarvane.Engine.Audio;

namespace Zarvane.Engine.Tests.Audio;

public sealed class AudioTests : IDisposable
{
    private readonly Sandbox _game = new();
    private readonly Mixer _mixer = new();

    private List<AudioClip> Played => ((HeadlessHost)_game.Engine.Host).Audio.Played;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1f, 0.1f)]
    [InlineData(2f, 0.05f)]
    [InlineData(0.5f, 0.2f)]
    public void A_one_shot_sounds_at_its_volume_for_as_long_as_its_pitch_allows(float pitch, float seconds)
    {
        // The clip holds 0.4 for 0.1 seconds, so a volume of 0.5 gives samples of 0.2, and a pitch
        // of 2 uses the clip up in 0.05 seconds.
        _mixer.Play(SoundManager.Play(Steady(0.4f), volume: 0.5f, pitch));

        // The block outlasts the slowest case of 0.2 seconds, so the first silent sample marks the
        // end of the sound.
        var heard = Mix(0.3f).TakeWhile(sample => sample != 0).ToList();

        Assert.Equal(seconds, (float)heard.Count / AudioClip.Channels / AudioClip.SampleRate, 0.001f);
        Assert.All(heard, sample => Assert.Equal(0.2f, sample, 0.0001f));
    }

    [Fact]
    public void A_loop_mutes_returns_and_fades_out_without_a_click()
    {
        var voice = SoundManager.Start(new Voice(Steady(0.5f), SoundManager.Music, 1, 1, loop: true, fadeIn: 0.1f));
        _mixer.Play(voice);
        // Starts from silence, so that the first step of the fade-in is measured for clicks too.
        List<float> heard = [0];

        Assert.Equal(0.5f, LevelAfter(0.25f));
        SoundManager.Effects.IsMuted = true;
        Assert.Equal(0.5f, LevelAfter(0.05f));
        SoundManager.Music.IsMuted = true;
        Assert.Equal(0, LevelAfter(0.05f));
        SoundManager.Music.IsMuted = false;
        Assert.Equal(0.5f, LevelAfter(0.05f));
        voice.Stop(fadeSeconds: 0.2f);
        // Halfway through the fade of 0.2 seconds, half of the 0.5 is left.
        Assert.Equal(0.25f, LevelAfter(0.1f), 0.01f);
        Assert.Equal(0, LevelAfter(0.2f));
        // The largest step between neighbouring samples: a mute that cut straight from 0.5 to 0
        // would show up here as 0.5.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.001f);

        float LevelAfter(float seconds)
        {
            heard.AddRange(Mix(seconds));
            return heard[^1];
        }
    }

    [Fact]
    public void Packing_gives_back_every_sixteen_bit_sample_in_any_order()
    {
        // A hum on the left, which is guessed well; on the right, noise of every strength up to full scale.
        var random = new Random(1);
        // The noise grows by one bit every 188 frames, from -1 or 0 up to the whole range of
        // -32768 to 32767 at a shift of 15. Dividing by a power of two loses nothing, so the
        // samples can be compared exactly.
        var frames = Enumerable.Range(0, 3000)
            .Select(i => new Vector2(MathF.Round(9000 * MathF.Cos(i / 20f)), random.Next(-1 << (i / 188), 1 << (i / 188))))
            .Select(frame => frame / 32768)
            .ToArray();
        var packed = new PackedSamples([.. frames.SelectMany(frame => new[] { frame.X, frame.Y })]);
        var reader = new PackedSamples.Reader();

        Assert.Equal((frames.Length, frames[0]), (packed.Frames, packed.First));
        // One reader goes straight through, then jumps to the end and the start and steps
        // backwards, so no read may depend on the frame before it having been read last.
        int[] order = [.. Enumerable.Range(0, frames.Length), 2998, 2999, 0, 1, 0, 700, 699, 698];
        Assert.All(order, frame => Assert.Equal(frames[frame], reader.Read(packed, frame)));
    }

    [Theory]
    [InlineData(0f, 0.13f)]
    [InlineData(0.15f, 0.9f)]
    [InlineData(0.9f, 1.25f)]
    public void A_tone_packs_into_fewer_bytes_than_its_loudness_needs(float peak, float bytesPerSample)
    {
        // Two notes an octave apart near 440 Hz: silent, as loud as a tune, and nearly full scale, whose guesses miss by
        // more than the 127 that a byte of error holds.
        var samples = Enumerable.Range(0, 20000)
            .Select(i => peak * (0.6f * MathF.Sin(i * 0.031f) + 0.4f * MathF.Sin(i * 0.062f + i % 2)))
            .ToArray();

        var packed = new PackedSamples(samples);
        var reader = new PackedSamples.Reader();

        Assert.InRange(packed.Bytes, 1, bytesPerSample * samples.Length);
        // Packing rounds to sixteen bits, so both sides are scaled to whole sample steps and the
        // source is rounded before they are compared.
        Assert.All(Enumerable.Range(0, packed.Frames), frame => Assert.Equal(
            new Vector2(samples[2 * frame], samples[2 * frame + 1]) * 32768,
            reader.Read(packed, frame) * 32768,
            (a, b) => Vector2.Distance(Vector2.Round(a), b) < 1e-3f));
    }

    [Fact]
    public void A_pile_of_sounds_never_clips()
    {
        // Simply added up, these would reach -60; the mix must stay loud yet short of -1.
        for (var i = 0; i < 100; i++)
            _mixer.Play(SoundManager.Play(Steady(-0.6f)));

        Assert.All(Mix(0.01f), sample => Assert.InRange(sample, -0.999f, -0.9f));
    }

    [Fact]
    public void The_headless_host_notes_what_is_heard_and_synthesises_nothing()
    {
        // Rendering this clip would fail the test from inside its callback.
        var clip = new AudioClip("unmade", 0.5f, _ => Assert.Fail("Synthesised."));

        SoundManager.PlayMusic(clip);
        SoundManager.PlayMusic(clip);
        SoundManager.Effects.IsMuted = true;
        SoundManager.Play(clip);

        // Asking for the music that already plays adds no second entry, and the muted effect adds
        // none.
        Assert.Equal([clip], Played);
        Assert.Null(clip.Samples);
    }

    [Fact]
    public void A_source_plays_until_its_clip_ends_or_its_object_goes()
    {
        var once = new AudioSource { clip = Steady(1), playOnEnable = true };
        var looped = new AudioSource { clip = Steady(1), playOnEnable = true, loop = true };
        var owner = Stage.Spawn(new SceneObject("Speaker").With(once, looped));
        Assert.True(once.IsPlaying);

        // Twice the length of the clip: long enough for the single play to end and the loop to
        // come round.
        _game.RunFor(0.2f);
        Assert.Equal((false, true), (once.IsPlaying, looped.IsPlaying));

        owner.Destroy();
        _game.Step();
        Assert.False(looped.IsPlaying);
    }

    private static AudioClip Steady(float level)
    {
        // Rendered at once, because Samples stays null until Render has run.
        var clip = new AudioClip("steady", 0.1f, samples => Array.Fill(samples, level));
        clip.Render();
        return clip;
    }

    private float[] Mix(float seconds)
    {
        // Truncates to whole frames before multiplying by the channels, so that no frame is cut in
        // half.
        var output = new float[(int)(seconds * AudioClip.SampleRate) * AudioClip.Channels];
        _mixer.Mix(output);
        return output;
    }
}
