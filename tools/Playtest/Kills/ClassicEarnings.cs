using BrimletPuzzleGame.Collection;
using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Storage;

namespace Quarra.Playtest.Kills;

/// <summary>What the older game shows that a player who only plays on can never have less of.</summary>
/// <param name="Owned">Items of the collection that are bought or unlocked (their price has dropped to nothing).</param>
public sealed record ClassicEarnings(int Level, int Completed, int Coins, int Owned) : IEarnings
{
    public static ClassicEarnings Now() => new(
        GameManager.LevelIndex,
        GameManager.TotalCompletedLevelIndex,
        GameManager.GoldCoin,
        Enumerable.Range(0, CollectionTab.Count)
            .Sum(tab => JsonManager.TryGetCollectionDataFromJson(tab, out var items) ? items.Count(item => item.coin == 0) : 0));

    public bool Covers(IEarnings shown) => shown is ClassicEarnings before
        && Level >= before.Level
        && Completed >= before.Completed
        && Coins >= before.Coins
        && Owned >= before.Owned;
}
