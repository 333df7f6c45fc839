/*
 * Pins down PourRule with bottles written as digit strings, bottom unit first, so the last digit
 * is the top.
 */
using BrimletPuzzleGame.Levels;

namespace BrimletPuzzleGame.Tests.Levels;

public sealed class PourRuleTests
{
    /// <summary>
    /// For 111 into 01, three units match but two slots are free, so two move; a sorted 2222 stays
    /// put even though the target is empty.
    /// </summary>
    [Theory]
    [InlineData("011", "1", 2)]
    [InlineData("111", "01", 2)]
    [InlineData("1011", "", 2)]
    [InlineData("111", "", 3)]
    [InlineData("01", "0", 0)]
    [InlineData("1", "0001", 0)]
    [InlineData("2222", "", 0)]
    [InlineData("", "", 0)]
    public void A_pour_moves_the_top_run_as_far_as_it_fits(string source, string target, int amount) =>
        Assert.Equal(amount, PourRule.Amount(Liquid(source), Liquid(target)));

    [Theory]
    [InlineData("2222", 4, true)]
    [InlineData("333", 3, false)]
    [InlineData("3133", 2, false)]
    [InlineData("", 0, false)]
    public void Only_a_run_of_four_is_sorted(string liquid, int run, bool isSorted) =>
        Assert.Equal((run, isSorted), (PourRule.TopRun(Liquid(liquid)), PourRule.IsSorted(Liquid(liquid))));

    private static int[] Liquid(string digits) => [.. digits.Select(digit => digit - '0')];
}
