using System.Globalization;
using Zarvane.Engine.Rendering;

namespace Zarvane.Engine.Tests.Rendering;

public sealed class FrameDamageTests
{
    private static readonly PixelRect Surface = new(0, 0, 540, 960);
    private static readonly PixelRect[] Places =
        [new(10, 10, 20, 20), new(100, 100, 20, 20), new(200, 400, 20, 20), new(300, 800, 20, 20)];

    // Each frame lists its draws as key@place, the place an index into Places.
    public static TheoryData<string, string, int[]> Changes => new()
    {
        { "1@0 2@1 3@2", "1@0 2@1 3@2", [] },
        { "1@0 2@1 3@2", "1@0 9@1 3@2", [1] },
        { "1@0 2@1 3@2", "1@0 2@3 3@2", [1, 3] },
        { "1@0 2@1 3@2", "9@0 2@1 8@2", [0, 2] },
        { "1@0 2@1 3@2", "1@0 3@2", [1] },
        { "1@0 3@2", "1@0 2@1 3@2", [1] },
        { "1@0 2@1 3@2 4@3", "1@0 9@2 4@3", [1, 2] },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_draw_that_comes_goes_or_changes_damages_where_it_was_and_where_it_is(string before, string after, int[] damaged)
    {
        var damage = new FrameDamage();
        Finish(damage, before, time: 0);

        var areas = Finish(damage, after, time: 0);

        Assert.Equal([.. damaged.Select(place => Grown(Places[place]))], areas.OrderBy(area => area.Y));
    }

    /// <summary>
    /// Frames of draws that come, go, change and move in the order, drawn into a small picture in which each draw paints its
    /// rectangle with what it covers and its key: every pixel that differs from the frame before lies in the damage.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_pixel_that_changed_is_damaged(int seed)
    {
        var (random, surface, damage) = (new Random(seed), new PixelRect(0, 0, 48, 48), new FrameDamage());
        var draws = Enumerable.Range(0, 12).Select(_ => RandomDraw(random)).ToList();
        var shown = Paint(draws, surface);
        Draw(isWhole: true, frame: 0);

        for (var frame = 1; frame < 300; frame++)
        {
            Change(draws, random);
            var areas = Draw(isWhole: false, frame);
            var painted = Paint(draws, surface);

            for (var y = 0; y < surface.Height; y++)
            {
                for (var x = 0; x < surface.Width; x++)
                {
                    if (painted[y, x] != shown[y, x])
                        Assert.Contains(areas, area => x >= area.X && x < area.X + area.Width && y >= area.Y && y < area.Y + area.Height);
                }
            }

            shown = painted;
        }

        IReadOnlyList<PixelRect> Draw(bool isWhole, int frame)
        {
            foreach (var (key, bounds) in draws)
                damage.Add(key, bounds);
            return damage.Finish(surface, isWhole, time: 0, wallTime: frame);
        }
    }

    private static (ulong Key, PixelRect Bounds) RandomDraw(Random random) =>
        ((ulong)random.Next(1, 6), new PixelRect(random.Next(0, 40), random.Next(0, 40), random.Next(1, 12), random.Next(1, 12)));

    // Mostly few changes in a frame, as a screen has: one draw moved in the order, changed, added or taken away.
    private static void Change(List<(ulong Key, PixelRect Bounds)> draws, Random random)
    {
        for (var i = random.Next(0, 3); i > 0; i--)
        {
            var at = random.Next(draws.Count);
            switch (random.Next(4))
            {
                case 0:
                    var draw = draws[at];
                    draws.RemoveAt(at);
                    draws.Insert(random.Next(draws.Count + 1), draw);
                    break;
                case 1:
                    draws[at] = RandomDraw(random);
                    break;
                case 2:
                    draws.Insert(at, RandomDraw(random));
                    break;
                case 3 when draws.Count > 1:
                    draws.RemoveAt(at);
                    break;
            }
        }
    }

    // Each draw mixes its key into what lies under it, so that the order of two overlapping draws shows.
    private static ulong[,] Paint(List<(ulong Key, PixelRect Bounds)> draws, PixelRect surface)
    {
        var picture = new ulong[surface.Height, surface.Width];
        foreach (var (key, bounds) in draws)
        {
            var area = bounds.Intersect(surface);
            for (var y = area.Y; y < area.Y + area.Height; y++)
            {
                for (var x = area.X; x < area.X + area.Width; x++)
                    picture[y, x] = picture[y, x] * 31 + key;
            }
        }

        return picture;
    }

    [Fact]
    public void Overlapping_damage_is_merged_and_more_than_half_the_window_is_drawn_whole()
    {
        var damage = new FrameDamage();
        Finish(damage, "1@1", time: 0);
        damage.Add(1, Places[1]);
        damage.Add(3, new PixelRect(0, 0, 20, 20));
        damage.Add(4, new PixelRect(15, 15, 20, 20));

        // Grown by a pixel all round, and kept inside the window.
        Assert.Equal([new PixelRect(0, 0, 36, 36)], damage.Finish(Surface, isWhole: false, time: 0, wallTime: 0));

        damage.Add(1, Places[1]);
        damage.Add(5, new PixelRect(0, 0, 540, 600));
        Assert.Equal([Surface], damage.Finish(Surface, isWhole: false, time: 0, wallTime: 0));
    }

    // Frames at two and a half times the ambient rate, in which the fourth changes one draw: what only the time moves is
    // drawn again in every second or third, on the beat of its rate. A change elsewhere is drawn at the time that it was
    // last drawn at, and it waits for its turn; a change to it draws it again at once, and starts its beat again.
    public static TheoryData<bool, int[], int> ChangesBesideTime => new()
    {
        { false, [0, 0, 1, 1, 1, 0, 0, 1, 0, 1, 0, 0], 3 },
        { true, [0, 0, 1, 1, 0, 0, 1, 0, 1, 0, 0, 1], 4 },
    };

    [Theory]
    [MemberData(nameof(ChangesBesideTime))]
    public void Draws_that_only_the_time_moves_are_drawn_again_a_few_times_a_second_or_when_they_change(
        bool isMovingChanged, int[] areas, int drawnAtFrame)
    {
        var damage = new FrameDamage();
        Frame(damage, time: 0, movingKey: 1, otherKey: 2);
        var step = 0.4f / FrameDamage.AmbientRate;
        var frames = Enumerable.Range(1, 12).Select(frame =>
        {
            var isChanged = frame >= 4;
            var count = Frame(damage, frame * step, isChanged && isMovingChanged ? 7UL : 1UL, isChanged && !isMovingChanged ? 3UL : 2UL).Count;
            if (frame == 4)
                Assert.Equal(drawnAtFrame * step, damage.DrawnTime);
            return count;
        }).ToList();

        Assert.Equal(areas, frames);
    }

    // Rates, the seconds for which frames come at 60 a second, and the turns that they take after the first, whole frame.
    public static TheoryData<float[], float, int> Turns => new()
    {
        { [10f], 0.5f, 5 },
        { [10f, 20f], 0.5f, 10 },
        { [10f], 3, 30 },
        { [8f], 2, 16 },
        { [7f], 3, 21 },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void Draws_that_only_the_time_moves_are_drawn_again_on_time_as_often_as_the_most_eager_of_them_asks(
        float[] rates, float seconds, int turns)
    {
        var damage = new FrameDamage();
        var drawn = new List<int>();
        for (var frame = 0; frame <= seconds * 60; frame++)
        {
            for (var i = 0; i < rates.Length; i++)
            {
                damage.Add((ulong)(1 + i), Places[i]);
                damage.AddMoving(damage.Count - 1, Places[i], rates[i]);
            }

            if (damage.Finish(Surface, isWhole: false, time: frame / 60f, wallTime: frame / 60f).Count > 0)
                drawn.Add(frame);
        }

        // Each turn is taken in the frame in which it falls due, neither a frame late nor a frame early.
        var period = 60 / rates.Max();
        Assert.Equal(turns, drawn.Count - 1);
        Assert.All(drawn.Skip(1).Select((frame, turn) => frame - ((turn + 1) * period)), late => Assert.InRange(late, -0.25f, 0.99f));
    }

    // Frames at 60 a second, in each of which an ambient draw moves: by itself ("a"), past the other draw ("r"), or while the
    // other draw changes too ("o"). Which of them are drawn.
    public static TheoryData<string, string> AmbientFrames => new()
    {
        { "aaaaaa", "010101" },
        { "oaoaaa", "101010" },
        { "ooaaaa", "110101" },
        { "rarara", "010101" },
    };

    [Theory]
    [MemberData(nameof(AmbientFrames))]
    public void A_frame_that_only_ambient_motion_changes_is_drawn_at_the_ambient_rate(string changes, string drawn)
    {
        var damage = new FrameDamage();
        Ambient(damage, frame: 0, "a");

        var frames = changes.Select((change, i) =>
            Ambient(damage, i + 1, change.ToString(), others: changes[..(i + 1)].Count(c => c == 'o')).Count > 0 ? '1' : '0');

        Assert.Equal(drawn, string.Concat(frames));
    }

    [Fact]
    public void A_frame_drawn_after_skipped_ones_redraws_where_ambient_motion_was_when_last_drawn()
    {
        var damage = new FrameDamage();
        Ambient(damage, frame: 0, "a");
        Assert.Empty(Ambient(damage, frame: 1, "a"));

        var areas = Ambient(damage, frame: 2, "a");

        Assert.Equal([Grown(Places[0]), Grown(Places[2])], areas.OrderBy(area => area.Y));
    }

    [Fact]
    public void A_whole_frame_or_a_player_acting_draws_ambient_motion_at_once()
    {
        var damage = new FrameDamage();
        Ambient(damage, frame: 0, "a");
        damage.Add(100, Places[1], isAmbient: true);
        Assert.NotEmpty(damage.Finish(Surface, isWhole: false, time: 0, wallTime: 1 / 60f, isActedOn: true));
        damage.Add(101, Places[2], isAmbient: true);
        Assert.Equal([Surface], damage.Finish(Surface, isWhole: true, time: 0, wallTime: 2 / 60f));
    }

    // The ambient draw stands at place frame % 3, the other at place 3, changed as many times as others says.
    private static IReadOnlyList<PixelRect> Ambient(FrameDamage damage, int frame, string change, int others = 0)
    {
        if (change != "r")
            damage.Add((ulong)(100 + frame), Places[frame % 3], isAmbient: true);
        damage.Add((ulong)(200 + others), Places[3]);
        if (change == "r")
            damage.Add((ulong)(100 + frame), Places[frame % 3], isAmbient: true);
        return damage.Finish(Surface, isWhole: false, time: 0, wallTime: frame / 60f);
    }

    private static IReadOnlyList<PixelRect> Frame(FrameDamage damage, float time, ulong movingKey, ulong otherKey)
    {
        damage.Add(movingKey, Places[0]);
        damage.AddMoving(damage.Count - 1, Places[0]);
        damage.Add(otherKey, Places[3]);
        return damage.Finish(Surface, isWhole: false, time, wallTime: time);
    }

    private static IReadOnlyList<PixelRect> Finish(FrameDamage damage, string draws, float time)
    {
        foreach (var draw in draws.Split(' '))
        {
            var (key, place) = (draw.Split('@')[0], draw.Split('@')[1]);
            damage.Add(ulong.Parse(key, CultureInfo.InvariantCulture), Places[int.Parse(place, CultureInfo.InvariantCulture)]);
        }

        return damage.Finish(Surface, isWhole: false, time, wallTime: time);
    }

    private static PixelRect Grown(PixelRect area) => new(area.X - 1, area.Y - 1, area.Width + 2, area.Height + 2);
}
