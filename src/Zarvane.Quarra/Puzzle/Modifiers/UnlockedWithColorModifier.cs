/*
 * Keeps a container shut and its colours withheld until a finished container has colorId on top.
 */
using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Puzzle.Modifiers;

/// <summary>A lock that opens once a container of a given colour is finished.</summary>
public sealed class UnlockedWithColorModifier : ContainerModifier
{
    /// <summary>
    /// MergeColorProcessor rewrites this on an active lock whose colour is merged away.
    /// </summary>
    public int colorId;

    public override ContainerModifierType Type => ContainerModifierType.UnlockedWithColor;

    public override void ModifyColors(ref HashSet<int> colors) => colors = [];

    public override bool CanInteractInternal() => false;

    public override void TryResolve(LevelData levelData)
    {
        foreach (var container in levelData.containers)
        {
            // The state is tested first because an empty container's Top has id 0, which would
            // match a lock on colour 0.
            if (container.GetState() == ContainerState.Finished && container.Top.id == colorId)
                Resolve();
        }
    }

    public override ContainerModifier Clone() => new UnlockedWithColorModifier { colorId = colorId };

    public override string ToString() => $"{base.ToString()} : colorId: {colorId}";
}
