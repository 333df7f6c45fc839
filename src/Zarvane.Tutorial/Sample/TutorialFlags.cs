/*
 * Binds the generic action and switch to one enumeration, so both use the same FlagManager state.
 */
using Zarvane.Tutorial.Flags;

namespace Zarvane.Tutorial.Sample;

public enum TutorialFlags
{
    Quit = 0,
}

public sealed class SetTutorialFlagAction(bool enabled, params TutorialFlags[] flags)
    : SetFlagAction<TutorialFlags>(enabled, flags);

public sealed class SetActiveOnTutorialFlag : SetActiveOnFlag<TutorialFlags>;
