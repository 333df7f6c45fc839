/*
 * Builds the game's clips in code: an effect names its length, peak and room, and a callback lays
 * tones and instruments on a tape at times in seconds. Add places one sound, and Run places a
 * series at a fixed step from a start time. Static fields are set in the order they are written,
 * so All has to stay below the clips; one declared after it would enter the list as null. A new
 * clip also has to be added to All by hand to be preloaded with the others.
 */
using Zarvane.Engine.Audio;
using Zarvane.Engine.Audio.Synthesis;
using Zarvane.UiKit.Audio;
using static Zarvane.UiKit.Audio.Instruments;

namespace Zarvane.UiKit;

/// <summary>Every sound of the game, synthesised. The more often one is heard, the shorter and softer it is.</summary>
public static class Sounds
{
    /// <summary>A button.</summary>
    public static readonly AudioClip Tap = Tape.Effect("tap", 0.14f, peak: 0.26f, room: 0, tape => tape
        .Add(0, Tone.Glide(380, 680, slide: 0.012, decay: 0.02))
        .Add(0, Tone.Glide(1500, 1300, slide: 0.01, decay: 0.005), 0.15));

    /// <summary>A fingernail on glass.</summary>
    public static readonly AudioClip Select = Tape.Effect("select", 0.35f, peak: 0.24f, room: 0.12f, tape => tape
        .Add(0, Bubble(67), 0.6)
        .Add(0.01, Glass(84)));

    /// <summary>Glugs that rise as the vessel fills.</summary>
    public static readonly AudioClip Pour = Tape.Effect("pour", 0.7f, peak: 0.3f, room: 0.15f, tape =>
    {
        // The fixed seed gives the same pour on each run. The draws are taken in order, so one
        // more or one fewer NextDouble changes all that follow it.
        var random = new Random(7);
        tape.Add(0, Tone.Breath(0.55f, 900, 1700), 0.14);
        // Eight main glugs, 0.058 seconds apart. The jitter stays below 0.016, so they cannot
        // change places. The pitch starts between 63 and 67 and ends between 72.1 and 76.1, while
        // the level falls from 1 to 0.58.
        for (var i = 0; i < 8; i++)
            tape.Add(i * 0.058 + random.NextDouble() * 0.016, Bubble(63 + i * 1.3 + random.NextDouble() * 4), 1 - i * 0.06);
        // Eighteen faint, higher bubbles fill the gaps at random moments from 0.03 to 0.51
        // seconds, which leaves them time to fade before the clip ends at 0.7.
        for (var i = 0; i < 18; i++)
            tape.Add(0.03 + random.NextDouble() * 0.48, Bubble(76 + random.NextDouble() * 14), 0.13, random.NextDouble() - 0.5);
    });

    /// <summary>A container is complete.</summary>
    public static readonly AudioClip Finish = Tape.Effect("finish", 1.1f, peak: 0.36f, room: 0.3f, tape => tape
        .Run(0, 0.065, Chime, [72, 76, 79, 84])
        .Add(0.26, Glass(96), 0.2));

    /// <summary>A hidden colour shows.</summary>
    public static readonly AudioClip Reveal = Tape.Effect("reveal", 0.6f, peak: 0.22f, room: 0.4f, tape => tape
        .Add(0, Tone.Breath(0.25f, 1500, 3500), 0.15)
        .Run(0, 0.045, Glass, [81, 86, 91]));

    /// <summary>A latch, then a bell.</summary>
    public static readonly AudioClip Unlock = Tape.Effect("unlock", 1, peak: 0.34f, room: 0.25f, tape => tape
        .Add(0, Tone.Glide(1500, 900, slide: 0.004, decay: 0.007), 0.8)
        .Add(0.07, Tone.Glide(1000, 420, slide: 0.005, decay: 0.014))
        .Run(0.15, 0.1, Chime, [79, 86], 0.8));

    /// <summary>
    /// Seven glass notes climb over a rising breath; the last starts at 0.02 + 6 * 0.04 = 0.26
    /// seconds.
    /// </summary>
    public static readonly AudioClip Perk = Tape.Effect("perk", 0.9f, peak: 0.3f, room: 0.45f, tape => tape
        .Add(0, Tone.Breath(0.4f, 500, 3000), 0.35)
        .Run(0.02, 0.04, Glass, [72, 74, 76, 79, 81, 84, 88]));

    /// <summary>
    /// Two glass notes 0.045 seconds apart, the second higher, under one of the lowest peaks here.
    /// </summary>
    public static readonly AudioClip Coin = Tape.Effect("coin", 0.35f, peak: 0.18f, room: 0.12f, tape => tape
        .Add(0, Glass(91), 0.6)
        .Add(0.045, Glass(96)));

    public static readonly AudioClip Popup = Tape.Effect("popup", 0.45f, peak: 0.24f, room: 0.15f, tape => tape
        .Add(0, Tone.Glide(240, 560, slide: 0.05, decay: 0.045))
        .Add(0.07, Marimba(79), 0.4));

    /// <summary>
    /// Four marimba notes lead up to a harp chord at 0.45 seconds, and the closing chord falls at
    /// 0.78 together with the music box, so those two times have to move as a pair. Harp steps of
    /// 0.01 and 0.015 are short enough to be heard as a strum. The glass run ends at 0.95 + 4 *
    /// 0.07 = 1.23, and the rest of the 2.2 seconds is for ringing out.
    /// </summary>
    public static readonly AudioClip Win = Tape.Effect("win", 2.2f, peak: 0.45f, room: 0.4f, tape => tape
        .Run(0, 0.1, Marimba, [67, 72, 76, 79])
        .Run(0.45, 0.14, Marimba, [77, 81])
        .Run(0.45, 0.01, Harp, [53, 60, 69], 0.4)
        .Run(0.78, 0.015, Harp, [48, 60, 67, 76], 0.5)
        .Add(0.78, MusicBox(84))
        .Run(0.95, 0.07, Glass, [88, 91, 96, 91, 100], 0.22));

    /// <summary>A shrug rather than a scolding.</summary>
    public static readonly AudioClip Lose = Tape.Effect("lose", 1.6f, peak: 0.32f, room: 0.3f, tape => tape
        .Run(0, 0.19, Marimba, [76, 74, 71])
        .Run(0.6, 0.02, Harp, [57, 60, 69], 0.55));

    /// <summary>Two dull knocks: that cannot be done.</summary>
    public static readonly AudioClip Refuse = Tape.Effect("refuse", 0.34f, peak: 0.28f, room: 0, tape => tape
        .Add(0, Tone.Glide(380, 247, slide: 0.012, decay: 0.032))
        .Add(0.1, Tone.Glide(320, 196, slide: 0.012, decay: 0.04)));

    public static readonly AudioClip Whoosh = Tape.Effect("whoosh", 0.45f, peak: 0.16f, room: 0.15f, tape => tape
        .Add(0, Tone.Breath(0.36f, 350, 1900)));

    /// <summary>
    /// The falling tone starts 0.012 seconds in, while the 0.04 seconds of breath still sound, so
    /// that both are heard as one pop.
    /// </summary>
    public static readonly AudioClip Cork = Tape.Effect("cork", 0.2f, peak: 0.34f, room: 0.1f, tape => tape
        .Add(0, Tone.Breath(0.04f, 2200, 1200), 0.4)
        .Add(0.012, Tone.Glide(900, 330, slide: 0.008, decay: 0.02)));

    /// <summary>
    /// Six marimba notes end their climb at 5 * 0.055 = 0.275 seconds, just before the chime chord
    /// at 0.38.
    /// </summary>
    public static readonly AudioClip Upgrade = Tape.Effect("upgrade", 1.6f, peak: 0.4f, room: 0.45f, tape => tape
        .Add(0, Tone.Breath(0.45f, 400, 2800), 0.3)
        .Run(0, 0.055, Marimba, [60, 64, 67, 72, 76, 79], 0.7)
        .Run(0.38, 0.015, Chime, [72, 79, 84, 88], 0.65));

    public static readonly AudioClip MenuMusic = Tunes.Menu();

    public static readonly AudioClip LevelMusic = Tunes.Level();

    /// <summary>The effects come first, so that preloading has them ready soonest.</summary>
    public static readonly IReadOnlyList<AudioClip> All =
    [
        Tap, Select, Pour, Finish, Reveal, Unlock, Perk, Coin, Popup, Win, Lose, Refuse, Whoosh, Cork, Upgrade,
        MenuMusic, LevelMusic,
    ];
}
