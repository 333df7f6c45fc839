using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Tutorial.Flags;

namespace Zarvane.Quarra.Tutorials.Flags;

/// <summary>A currency's flag is raised while the player has yet to be told about it.</summary>
public sealed class SetCurrencyFlagAction(bool enabled, params Currency[] flags) : SetFlagAction<Currency>(enabled, flags);

public sealed class SetActiveOnCurrencyFlag : SetActiveOnFlag<Currency>;
