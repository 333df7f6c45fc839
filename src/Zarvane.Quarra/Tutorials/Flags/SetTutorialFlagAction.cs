/*
 * Ties the generic flag action and its matching activation behaviour to QuarraTutorialFlags,
 * adding no logic.
 */
using Zarvane.Tutorial.Flags;

namespace Zarvane.Quarra.Tutorials.Flags;

public sealed class SetTutorialFlagAction(bool enabled, params QuarraTutorialFlags[] flags)
    : SetFlagAction<QuarraTutorialFlags>(enabled, flags);

public sealed class SetActiveOnTutorialFlag : SetActiveOnFlag<QuarraTutorialFlags>;
