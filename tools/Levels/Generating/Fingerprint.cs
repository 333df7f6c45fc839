using Quarra.Levels.Solving;

namespace Quarra.Levels.Generating;

/// <summary>Tells levels apart whatever the order of their containers and the numbering of their colours.</summary>
public static class Fingerprint
{
    private const int Rounds = 4;

    /// <summary>Equal for two boards that are the same puzzle. Modifiers and spare room play no part.</summary>
    public static ulong Of(Position position)
    {
        var stacks = position.Tubes.ToArray().Select(tube => tube.Colors.ToArray()).Where(colors => colors.Length > 0).ToList();

        // Each round names a colour after where it lies among the names of the round before, never after its number.
        var names = stacks.SelectMany(stack => stack).Distinct().ToDictionary(color => color, _ => 0UL);
        for (var round = 0; round < Rounds; round++)
        {
            var next = names.ToDictionary(name => name.Key, _ => 0UL);
            foreach (var stack in stacks)
            {
                var stackName = stack.Aggregate(0UL, (hash, color) => Tube.Mix(hash + names[color], stack.IndexOf(color)));
                for (var slot = 0; slot < stack.Length; slot++)
                    next[stack[slot]] += Tube.Mix(stackName, slot);
            }

            names = next;
        }

        return names.Values.Aggregate(0UL, (sum, name) => sum + Tube.Mix(name, 0));
    }
}
