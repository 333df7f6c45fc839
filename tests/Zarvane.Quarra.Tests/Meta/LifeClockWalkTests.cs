using Zarvane.Quarra.Meta.Lives;

namespace Zarvane.Quarra.Tests.Meta;

/// <summary>Random walks of a device clock that runs ahead and is set back, beside a clock that is always right.</summary>
public sealed class LifeClockWalkTests
{
    private const int Max = 5;
    private const int Walks = 20000;
    private static readonly TimeSpan Interval = TimeSpan.FromMinutes(120);
    private static readonly DateTime Start = new(2030, 3, 6, 12, 0, 0, DateTimeKind.Utc);

    // Counted are the lives spent and those left: a clock that gives a life early lets one more be spent.
    [Fact]
    public void A_clock_put_right_gives_no_more_lives_than_a_right_one_and_one_that_only_ran_ahead_takes_none()
    {
        for (var seed = 0; seed < Walks; seed++)
        {
            var random = new Random(seed);
            var right = NewLife(random);
            var wandering = right.Clone();
            var (now, rightSpent, wanderingSpent, wasBehind) = (Start, 0, 0, false);
            var trail = new List<string>();
            var steps = random.Next(1, 8);
            for (var step = 0; step < steps; step++)
            {
                now += TimeSpan.FromMinutes(random.Next(0, 400));
                var offset = random.Next(3) == 0 ? TimeSpan.Zero : TimeSpan.FromMinutes(random.Next(-900, 900));
                wasBehind |= offset < TimeSpan.Zero;
                LifeCatchUp.Apply(right, now, Interval, Max);
                LifeCatchUp.Apply(wandering, now + offset, Interval, Max);

                // Lives are spent only while the clock is right, so that both players can spend alike.
                var spends = offset == TimeSpan.Zero ? random.Next(3) : 0;
                trail.Add($"{now - Start} with the clock off by {offset}, {spends} spent: {right.nLife} and {wandering.nLife}");
                for (var spend = 0; spend < spends; spend++)
                {
                    rightSpent += Spend(right, now);
                    wanderingSpent += Spend(wandering, now + offset);
                }
            }

            now += TimeSpan.FromMinutes(random.Next(0, 400));
            LifeCatchUp.Apply(right, now, Interval, Max);
            LifeCatchUp.Apply(wandering, now, Interval, Max);
            trail.Add($"{now - Start} with the clock right: {right.nLife} and {wandering.nLife}");
            var (fair, got) = (rightSpent + right.nLife, wanderingSpent + wandering.nLife);
            var isFair = wandering.nLife is >= 0 and <= Max && got <= fair && (wasBehind || got == fair);
            Assert.True(isFair, $"Walk {seed}:\n{string.Join('\n', trail)}");
        }
    }

    private static LifeData NewLife(Random random) => new()
    {
        nLife = random.Next(Max + 1),
        LastLifeGainTime = Start - TimeSpan.FromMinutes(random.Next(0, 119)),
    };

    /// <summary>Spends a life as the game does, where time spent at full lives does not count towards the next one.</summary>
    private static int Spend(LifeData life, DateTime now)
    {
        if (life.nLife >= Max)
            life.LastLifeGainTime = now;
        if (life.nLife == 0)
            return 0;
        life.nLife--;
        return 1;
    }
}
