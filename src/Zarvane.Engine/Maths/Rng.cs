namespace Zarvane.Engine.Maths;

/// <summary>The run's one source of random numbers.</summary>
public static class Rng
{
    /// <summary>From 0 up to 1.</summary>
    public static float Value => Source.NextSingle();

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    private static Random Source => EngineState.Get<State>().Source;

    public static void Seed(int seed) => EngineState.Get<State>().Source = new Random(seed);

    public static float Range(float min, float max) => Scalar.LerpUnclamped(min, max, Value);

    /// <summary>From <paramref name="min"/> up to but without <paramref name="max"/>; min when the range is empty.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    private sealed class State
    {
        public Random Source { get; set; } = new();
    }
}
