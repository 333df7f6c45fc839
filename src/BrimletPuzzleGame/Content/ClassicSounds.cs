/*
 * Synthesizes the classic game's three effects and wires them, with the level music, into the
 * audio manager. The clips are made once, when the class is first used, and Manager hands out
 * these same instances.
 */
using BrimletPuzzleGame.Core;
using Zarvane.Engine.Audio;
using Zarvane.Engine.Audio.Synthesis;
using Zarvane.UiKit;
using Zarvane.UiKit.Audio;

namespace BrimletPuzzleGame.Content;

/// <summary>The classic game's own sounds: wood where the main game has glass.</summary>
public static class ClassicSounds
{
    public static readonly AudioClip Touch = Tape.Effect("classic-touch", 0.25f, peak: 0.22f, room: 0.08f, tape => tape
        .Add(0, Instruments.Bubble(69), 0.7)
        .Add(0, Tone.Glide(1200, 880, slide: 0.006, decay: 0.014)));

    /// <summary>Longer than the longest pour, whose end cuts it off.</summary>
    public static readonly AudioClip Water = Tape.Effect("classic-water", 1.2f, peak: 0.28f, room: 0.15f, tape =>
    {
        // The fixed seed gives the same splashing on each run. Every bubble draws twice, first for
        // its time and then for its pitch, so reordering the draws changes the sound.
        var random = new Random(11);
        tape.Add(0, Tone.Breath(1.1f, 700, 1600), 0.14);
        // The bubbles start 0.06 apart with less than 0.02 of jitter, so they stay in order. The
        // last, at i = 16, starts between 1.00 and 1.02, inside the clip's 1.2.
        for (var i = 0; i < 17; i++)
            tape.Add(0.04 + i * 0.06 + random.NextDouble() * 0.02, Instruments.Bubble(60 + i + random.NextDouble() * 5));
    });

    public static readonly AudioClip Confetti = Tape.Effect("classic-confetti", 1.3f, peak: 0.36f, room: 0.3f, tape => tape
        .Add(0, Tone.Glide(900, 330, slide: 0.008, decay: 0.02))
        .Add(0, Tone.Breath(0.2f, 2600, 1400), 0.3)
        .Run(0.05, 0.06, Instruments.Marimba, [67, 72, 76, 79], 0.8)
        .Run(0.3, 0.05, Instruments.Glass, [84, 88, 91], 0.3));

    internal static SceneObject Manager()
    {
        var manager = new AudioManager
        {
            _musicSource = new AudioSource { isMusic = true, loop = true, fade = 0.6f },
            _SFXSource = new AudioSource { fade = 0.04f },
            background = Sounds.LevelMusic,
            touch = Touch,
            water = Water,
            confetti = Confetti,
        };
        return new SceneObject("AudioManager").With(manager._musicSource, manager._SFXSource, manager);
    }
}
