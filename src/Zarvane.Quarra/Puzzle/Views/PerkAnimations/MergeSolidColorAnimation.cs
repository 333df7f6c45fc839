/*
 * Uses the shared blend unchanged, with the colour as the facade reports it.
 */
using Zarvane.Quarra.Puzzle.Views.Solids;

namespace Zarvane.Quarra.Puzzle.Views.PerkAnimations;

public sealed class MergeSolidColorAnimation : MergeColorAnimation<SolidMeshContainerFacade>;
