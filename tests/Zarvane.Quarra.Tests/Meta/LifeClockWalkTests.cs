using Zarvane.Quarra.Meta.Lives;

namespace Zarvane.Quarra.Tests.Meta;

/// <summary>Random walks of a device clock that runs ahead and is set back, against a clock that is always right.</summary>
public sealed class LifeClockWalkTests
{
    private const int Max = 5;
    private static readonly TimeSpan Interval = TimeSpan.FromMinutes(120);
    private static readonly DateTime Start = new(2030, 3, 6, 12, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void A_clock_that_wanders_and_is_put_right_never_gives_more_lives_than_a_right_one()
    {
        for (var seed = 0; seed < 20000; seed++)
        {
            var random = new Random(seed);
            var right = NewLife(random);
            var wandering = right.Clone();
            var (now, offset) = (Start, TimeSpan.Zero);
            var trail = new List<string>();
            var (rightUsed, wanderingUsed) = (0, 0);
            var steps = random.Next(1, 8);
            for (var step = 0; step < steps; step++)
            {
                now += TimeSpan.FromMinutes(random.Next(0, 400));
                offset = random.Next(3) == 0 ? TimeSpan.Zero : TimeSpan.FromMinutes(random.Next(-900, 900));
                LifeCatchUp.Apply(right, now, Interval, Max);
                LifeCatchUp.Apply(wandering, now + offset, Interval, Max);
                // Lives are spent only while the clock is right, so that both players can spend the same.
                var spends = offset == TimeSpan.Zero ? random.Next(3) : 0;
                trail.Add($"+{now - Start} off {offset} spend {spends}: {right.nLife}/{wandering.nLife}");
                for (var spend = 0; spend < spends; spend++)
                {
                    rightUsed += Spend(right, now);
                    wanderingUsed += Spend(wandering, now + offset);
                }
            }

            now += TimeSpan.FromMinutes(random.Next(0, 400));
            LifeCatchUp.Apply(right, now, Interval, Max);
            LifeCatchUp.Apply(wandering, now, Interval, Max);
            trail.Add($"+{now - Start} right: {right.nLife}/{wandering.nLife}");
            var isFair = wanderingUsed + wandering.nLife <= rightUsed + right.nLife && wandering.nLife is >= 0 and <= Max;
            Assert.True(isFair, $"seed {seed}:\n{string.Join('\n', trail)}");
        }
    }

    private static LifeData NewLife(Random random) => new()
    {
        nLife = random.Next(Max + 1),
        LastLifeGainTime = Start - TimeSpan.FromMinutes(random.Next(0, 119)),
    };

    // As the service spends: time at full lives does not count towards the next one.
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
