/*
 * Keeps plain durations in fields and the rest in tables that the getters search by kind. Each
 * search runs from the start of its array and stops at the first match, so order decides between
 * duplicates. On a miss, Array.Find returns a default entry, whose duration is 0.
 */
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Puzzle.Modifiers;
using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Puzzle.Settings.Animations;

/// <summary>How many seconds each container animation takes. A kind without an entry takes none.</summary>
public sealed class ContainerAnimationsSettings
{
    public float SelectDuration = 0.3f;
    public float FinishDuration = 0.5f;

    /// <summary>Has no effect: an undo is timed by <see cref="transferDurations"/>.</summary>
    public float UndoDuration = 1;

    public float AppearDuration = 1.5f;

    /// <summary>Between the starts of two containers' appear animations.</summary>
    public float DelayBetweenContainers = 0.2f;

    public TypeToDuration[] transferDurations = [];
    public PerkToDuration[] perkDurations = [];
    public ContainerModifierToDuration[] containerModifierDurations = [];
    public ContentModifierToDuration[] contentModifierDurations = [];

    /// <summary>
    /// An entry matches when it holds all the bits of the asked type, so one entry can serve
    /// several. With Any (7) listed first, asking for Undo (4) returns its duration and a later
    /// Undo entry is not reached: put narrow entries before broad ones. None matches the first
    /// entry.
    /// </summary>
    public float GetTransferDuration(TransferType type) =>
        Array.Find(transferDurations, entry => entry.Type.HasFlag(type)).Duration;

    public float GePerkDuration(Currency type) => Array.Find(perkDurations, entry => entry.Type == type).Duration;

    public float GetContainerModifierDuration(ContainerModifierType type) =>
        Array.Find(containerModifierDurations, entry => entry.Type == type).Duration;

    public float GetContentModifierDuration(ContentModifierType type) =>
        Array.Find(contentModifierDurations, entry => entry.Type == type).Duration;

    public readonly record struct TypeToDuration(TransferType Type, float Duration);

    public readonly record struct PerkToDuration(Currency Type, float Duration);

    public readonly record struct ContainerModifierToDuration(ContainerModifierType Type, float Duration);

    public readonly record struct ContentModifierToDuration(ContentModifierType Type, float Duration);
}
