/*
 * Plays the game level by level: Play repeats PlayLevel until enough levels are won, and PlayLevel
 * wins one level, then runs errands at home such as upgrades, rewards and new looks. WinLevel and
 * RunErrands both go round a loop that has the player find its way to a usable screen, reads the
 * models afresh and acts again, since a tutorial can change the screen in between. Either loop
 * throws once its 600 seconds of game time are over, and Play records that as a fault.
 */
using Quarra.Playtest.Audits;
using Quarra.Playtest.Players;
using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta;
using Zarvane.Quarra.Meta.Collectibles;
using Zarvane.Quarra.Meta.Customizables;
using Zarvane.Quarra.Meta.Xp;
using Zarvane.Quarra.Screens;
using Zarvane.Tutorial;

namespace Quarra.Playtest.Campaigns;

/// <summary>The whole game from its first launch. The models are read to decide what to do; only taps do it.</summary>
public sealed class Campaign(Player player)
{
    /// <summary>Past the end of the list of levels, and of the journey.</summary>
    public const int FullLength = 125;

    private readonly VerdictAudit _verdicts = new();

    private static IEnumerable<CollectibleData> Collectibles => Injector.Get<CollectiblesModel>().MilestoneToCollectible.Values;

    /// <summary>
    /// Worked out anew at each read, so the answer can change as soon as something is bought.
    /// </summary>
    private static CollectibleData? Affordable =>
        Collectibles.FirstOrDefault(collectible => Injector.Get<CollectiblesService>().CanUpgrade(collectible.id));

    private static bool CanClaim => Injector.Get<XpService>().IsAnyRewardClaimable();

    private static bool HasErrands => Affordable is not null || CanClaim || Looks(CustomizableState.Unlocked).Any();

    public static CampaignResult Play(int levels, TextWriter output)
    {
        using var player = Player.New().KeepAccounts();
        var campaign = new Campaign(player);
        var tutorials = Injector.Get<TutorialModel>();
        tutorials.TutorialStarted += () =>
            output.WriteLine($"{tutorials.CurrentTutorialName} starts at step {tutorials.CurrentStepIndex} of level {player.Level + 1}");
        var faults = new List<string>();
        try
        {
            while (player.Level < levels)
            {
                campaign.PlayLevel();
                output.WriteLine($"{player.Level}/{levels} levels, {player.Coins} coins, {UpgradesLeft()} upgrades left");
            }
        }
        catch (Exception exception)
        {
            // An exception ends the run but not the report: the result is still built from how far
            // the player got, and this fault keeps it from being sound.
            faults.Add($"{exception}\nSituation: {player.Situation}");
        }

        faults.AddRange(player.TakeComplaints());
        Report.Tell(output, faults);

        var settings = Injector.Get<MetaSettingsModel>().Settings;
        // All six values are ints, so the compiler would not notice two that were swapped.
        return new CampaignResult(
            player.Level,
            faults.Count,
            UpgradesLeft(),
            settings.XpSettings.LevelsData.Levels.Count() - Injector.Get<XpModel>().LastClaimedLevel,
            Looks(CustomizableState.Locked | CustomizableState.Unlocked).Count(),
            settings.TutorialSettings.Tutorials.Count(tutorial => !player.Progress.IsTutorialFinished(tutorial.Name)));
    }

    /// <summary>Wins the next level from wherever the game is, and spends what that has earned.</summary>
    public void PlayLevel()
    {
        _verdicts.Prove();
        WinLevel();
        RunErrands();
        _verdicts.Prove();
    }

    /// <summary>
    /// A level below zero counts as no upgrade: with 10 upgrades in total, level -1 leaves 10 and
    /// not 11.
    /// </summary>
    private static int UpgradesLeft() => Collectibles.Sum(collectible =>
        collectible.TotalUpgradeCount - Math.Max(Injector.Get<CollectiblesService>().GetCollectibleLevel(collectible.id), 0));

    /// <summary>
    /// The argument is a mask, and a look passes if its own state lies within it, so Locked |
    /// Unlocked gives the looks in either state.
    /// </summary>
    private static IEnumerable<CustomizableData> Looks(CustomizableState states) =>
        from look in Injector.Get<CustomizablesModel>().allCustomizables.Values.SelectMany(looks => looks)
        where states.HasFlag(Injector.Get<CustomizablesService>().GetCustomizableState(look.Type, look.id))
        select look;

    private void WinLevel()
    {
        var level = player.Level;
        var deadline = Clock.Time + 600;
        while (player.FindTheWayTo(() => player.Level > level || player.IsFreeToPour).Level == level)
        {
            if (Clock.Time > deadline)
                throw new TimeoutException($"Level {level} does not get won.");

            // A tutorial may step in at any move, and leave another board behind.
            foreach (var move in player.FindSolution())
            {
                // Counted before the pour, since only a rise in the count shows that the game
                // accepted the move.
                var moves = player.Board.GameMoves;
                player.StartPour(move);
                var isMade = player.Board.GameMoves > moves;
                _verdicts.Prove(player.WaitUntilStill());
                // The rest of the solution was meant for a board that may no longer stand, so it
                // is dropped and the outer loop solves again from what is there.
                if (!isMade || !player.IsFreeToPour)
                    break;
            }

            // Moves the clock on even if no pour was made, so that the deadline can be reached.
            player.RunFor(0.2f);
        }
    }

    private void RunErrands()
    {
        player.SkipVictory();
        // The condition itself does the tapping: it is met once the button could be tapped or the
        // victory screen is gone.
        if (HasErrands && player.IsShown("Victory/Home"))
            player.FindTheWayTo(() => !player.IsShown("Victory") || TryTap("Victory/Home"));

        var deadline = Clock.Time + 600;
        // Arriving in a level instead of at home ends the loop, and the errands left over wait for
        // a later call.
        while (player.FindTheWayTo(() => player.IsFreeToPour || player.IsFreeAtHome).IsFreeAtHome && HasErrands)
        {
            if (Clock.Time > deadline)
                throw new TimeoutException("The errands at home do not end.");

            // Lets a tutorial that is due take over.
            player.RunFor(1f);
            if (player.IsFreeAtHome)
                RunOneErrand();
        }
    }

    /// <summary>
    /// Does one thing a call, because the caller checks what is left each time. An upgrade can take
    /// two calls: the first selects the collectible in the collection, the next finds it selected
    /// and taps Upgrade.
    /// </summary>
    private void RunOneErrand()
    {
        if (Looks(CustomizableState.Unlocked).FirstOrDefault() is { } look)
        {
            OpenCollection("CustomizablesTab");
            player.Tap(look.Type == CustomizableType.Container ? "SkinsTab" : "PalettesTab");
            TapCell($"{look.Type}{look.id}");
        }
        else if (CanClaim)
        {
            player.Tap("XpClaim");
        }
        else if (Affordable is { } collectible && collectible.id != Injector.Get<CollectiblesModel>().SavedCollectibleID)
        {
            OpenCollection("CollectiblesTab");
            TapCell($"Collectible{collectible.id}");
        }
        else if (Affordable is not null)
        {
            TryTap("Upgrade");
        }
    }

    private void OpenCollection(string tab) => player.GoTo(PrimaryScreenType.Collection).Tap(tab);

    private void TapCell(string name)
    {
        player.RunFor(0.6f);
        player.Tap(player.ScrollTo(name));
    }

    private bool TryTap(string name)
    {
        // Asked before the tap, which may itself take the button away.
        var canTap = player.CanTap(name);
        if (canTap)
            player.Tap(name);
        return canTap;
    }
}
