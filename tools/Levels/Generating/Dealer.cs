using System.Runtime.InteropServices;
using Zarvane.Quarra.Puzzle.Modifiers;
using Zarvane.Quarra.Puzzle.Rules;

namespace Quarra.Levels.Generating;

/// <summary>Deals random boards to a recipe. They may well be impossible.</summary>
public sealed class Dealer(Random random)
{
    private const double MaxClumping = 0.3;

    public LevelData Deal(Recipe recipe)
    {
        List<ContainerData> containers;
        do
            containers = Fill(recipe);
        while (containers.Exists(container => container.GetState() == ContainerState.FullWithSameColor));

        var stocked = Shuffled(containers.Where(container => container.content.Count == recipe.Capacity));
        foreach (var container in stocked.Take(recipe.Locks))
            Lock(container, stocked[..recipe.Locks], recipe.ColorIds);

        var open = stocked[recipe.Locks..];
        if (recipe.HasFirstTryMarker)
            Mark(open[^1]);
        foreach (var container in open.SkipLast(recipe.HasFirstTryMarker ? 1 : 0).Take(recipe.HidingContainers))
            Hide(container);

        return new LevelData([.. containers], recipe.Difficulty);
    }

    /// <summary>Hides all below the top run: a hidden unit within it would cut a pour short for no visible reason.</summary>
    private static void Hide(ContainerData container)
    {
        var units = CollectionsMarshal.AsSpan(container.content);
        foreach (ref var unit in units[..(FindLastBuried(container) + 1)])
            unit.modifier = new HiddenModifier();
    }

    private static void Mark(ContainerData container) =>
        CollectionsMarshal.AsSpan(container.content)[FindLastBuried(container)].modifier = new FirstTryModifier();

    private static int FindLastBuried(ContainerData container) =>
        container.content.FindLastIndex(unit => unit.id != container.Top.id);

    private void Lock(ContainerData container, ContainerData[] allLocked, int[] colors)
    {
        // A colour of which some is locked away is tried last: it may be the one that can never be finished.
        var keys = Shuffled(colors).OrderBy(color => allLocked.Any(locked => locked.HasContent(color)));
        container.modifier = new UnlockedWithColorModifier { colorId = keys.First() };
    }

    private List<ContainerData> Fill(Recipe recipe)
    {
        var colors = recipe.ColorIds;
        var bag = Shuffled(Enumerable.Range(0, recipe.Colors * recipe.Capacity).Select(unit => colors[unit / recipe.Capacity])).ToList();
        var clumping = random.NextDouble() * MaxClumping;

        var tall = recipe.HasTallContainer ? Draw(bag, Recipe.TallCapacity, clumping) : null;
        var containers = Enumerable.Range(0, recipe.Colors).Select(_ => Draw(bag, recipe.Capacity, clumping)).ToList();
        containers.AddRange(recipe.Spares.Select(capacity => new ContainerData { maxCapacity = capacity }));

        // In the middle of the farther of two rows it stands in front of nothing.
        if (tall is not null)
            containers.Insert((containers.Count + 2) / 4, tall);
        return containers;
    }

    /// <summary>Fills a container from the bag. Clumping is the extra chance that a unit repeats the one below it.</summary>
    private ContainerData Draw(List<int> bag, int capacity, double clumping)
    {
        var container = new ContainerData { maxCapacity = capacity };
        while (container.content.Count < capacity && bag.Count > 0)
        {
            var repeats = container.content.Count > 0 && random.NextDouble() < clumping;
            var pick = repeats ? Math.Max(bag.IndexOf(container.Top.id), 0) : 0;
            container.AddTop(new ContentData(bag[pick]));
            bag.RemoveAt(pick);
        }

        return container;
    }

    private T[] Shuffled<T>(IEnumerable<T> items)
    {
        var array = items.ToArray();
        random.Shuffle(array);
        return array;
    }
}
