using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Tutorials;
using Zarvane.Quarra.Tutorials.Flags;
using Zarvane.Quarra.Tutorials.Triggers;
using Zarvane.Tutorial;
using Zarvane.Tutorial.Templates;

namespace Zarvane.Quarra.Content.Tutorials;

/// <summary>The game's tutorials, in order of precedence. Their names are in save files.</summary>
/// <remarks>
/// One runs at a time. It starts on a victory screen, after an upgrade or behind the start-up's curtain, so its first step
/// waits for its moment. One that spends something ends with that very tap, so that a restart cannot ask for it again.
/// </remarks>
public static class TutorialContent
{
    private const int FirstWorldLevel = 3;
    private const int UndoLevel = 4;
    private const int ExtraTubeLevel = 7;
    private const int MergeLevel = 9;
    private const int HiddenColorsLevel = 12;
    private const int ColorLocksLevel = 25;

    /// <summary>Built for each run: actions hold on to the models of the run that made them.</summary>
    public static TutorialSettings Create() => new()
    {
        saveProvider = new QuarraTutorialSaveProvider(),
        Tutorials =
        [
            Entry(FirstSteps.Create(), "pouring", new LevelSmallerTutorialTrigger { level = FirstWorldLevel - 1 }),
            Entry(HomeLessons.Upgrade(), "collectibles", AtHome(From(FirstWorldLevel, new CanUpgradeTutorialTrigger()))),
            Entry(BoardLessons.HiddenColors(), "hidden_colors", Only(HiddenColorsLevel)),
            Entry(BoardLessons.ColorLocks(), "color_locks", Only(ColorLocksLevel)),
            Entry(BoardLessons.Undo(), "undo", From(UndoLevel, Owns(Currency.Undo))),
            Entry(BoardLessons.ExtraTube(), "extra_tube", From(ExtraTubeLevel, Owns(Currency.AddContainer))),
            Entry(BoardLessons.Merge(), "merge", From(MergeLevel, Owns(Currency.MergeColor))),
            Entry(HomeLessons.Customizable(), "customizables", AtHome(new NewCustomizableTutorialTrigger())),
        ],
        ActionOutOfTutorial =
        [
            new("Unlock all perks", new DefaultTutorialTrigger(), Steps.Step("Unlock all perks", NoPadlocks())),
            Padlock("extraTube", Currency.AddContainer),
            Padlock("merge", Currency.MergeColor),
        ],
    };

    /// <summary>The level, counted from 0, from which the lesson of a perk can open it.</summary>
    public static int LessonLevel(Currency perk) => perk switch
    {
        Currency.AddContainer => ExtraTubeLevel,
        Currency.MergeColor => MergeLevel,
        _ => UndoLevel,
    };

    private static TutorialNamePair Entry(TutorialSequence sequence, string feature, ATutorialTrigger trigger) =>
        new() { Name = sequence.Name, Description = feature, Sequence = sequence, trigger = trigger };

    /// <summary>For when a cheat has the padlocks decided afresh.</summary>
    private static SetCurrencyFlagAction NoPadlocks() => new(false, Currency.AddContainer, Currency.MergeColor);

    /// <summary>Keeps a perk locked until its tutorial, which is sure to come while the player has one to try.</summary>
    private static StepTriggerPair Padlock(string tutorial, Currency perk) => new(
        $"Lock {perk}",
        new AllOfTutorialTrigger(new UnfinishedTutorialTrigger { name = tutorial }, Owns(perk)),
        Steps.Step($"Lock {perk}", new SetCurrencyFlagAction(true, perk)));

    private static AllOfTutorialTrigger From(int level, ATutorialTrigger condition) =>
        new(new LevelGreaterTutorialTrigger { level = level }, condition);

    private static AllOfTutorialTrigger AtHome(ATutorialTrigger condition) => new(new AtHomeTutorialTrigger(), condition);

    private static LevelBetweenTutorialTrigger Only(int level) => new() { startLevel = level, endLevel = level };

    private static CurrencyOwnedTutorialTrigger Owns(Currency currency) => new() { currency = currency };
}
