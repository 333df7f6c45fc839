namespace Quarra.Playtest.Monkeys;

/// <summary>The monkey has its own generator: the engine's ends with every restart, and the game draws from it too.</summary>
internal static class RandomPicks
{
    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
