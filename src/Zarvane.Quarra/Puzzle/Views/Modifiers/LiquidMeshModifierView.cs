/*
 * Fits a mesh to the container by driving blend shape 0 with the capacity ratio times 100, so a
 * ratio of 0.5 gives a weight of 50.
 */
using Zarvane.Engine.Rendering;
using Zarvane.Quarra.Puzzle.Modifiers;
using Zarvane.Quarra.Puzzle.Views.Liquids;

namespace Zarvane.Quarra.Puzzle.Views.Modifiers;

public abstract class LiquidMeshModifierView<T> : LiquidModifierView<T, MeshRenderer> where T : ContainerModifier
{
    protected override void Resize() => feedback.SetBlendShapeWeight(0, LiquidMeshContainerFacade.GetBlendShapeRatio(data) * 100);
}

public sealed class LiquidMeshUnlockedWithColorModifierView : LiquidMeshModifierView<UnlockedWithColorModifier>;
