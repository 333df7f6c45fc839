/*
 * Pairs each skin's container with its stopper and lock cover. The glass skins share Corked, the
 * flat one has sprite counterparts, and the rings and the debug view bring their own set-up.
 */
using Zarvane.Quarra.Puzzle.Views;
using Zarvane.Quarra.Puzzle.Views.Animations;
using Zarvane.Quarra.Puzzle.Views.Debugging;

namespace Zarvane.Quarra.Content.Templates.Containers;

/// <summary>The template of each container skin.</summary>
public static class ContainerSkins
{
    public static ContainerFacade Tube() => Corked("Tube", Vessel.Tube);

    public static ContainerFacade Flask() => Corked("Flask", Vessel.Flask);

    public static ContainerFacade Flat() => LiquidSkins.Flat()
        .WithEffects(Stoppers.FlatCork(LiquidSkins.FlatWidth / 2), Vessel.Headroom, markerOffset: -0.45f)
        .Add(LockCover.SpriteFeedback());

    public static ContainerFacade Rings() => RingsSkin.Create();

    /// <summary>The bare data. It has no animations, so its moves end at once.</summary>
    public static ContainerFacade Debug()
    {
        var facade = new DebugContainerFacade();
        new SceneObject("Debug").With(facade, new TransferAnimator());
        return facade;
    }

    /// <summary>
    /// The cork follows the neck but the cloth follows the body: a flask gets a cork scaled to 0.55
    /// and a cloth 2 wide.
    /// </summary>
    private static ContainerFacade Corked(string name, Vessel vessel) => LiquidSkins.Glass(name, vessel)
        .WithEffects(Stoppers.Cork(vessel.NeckRadius), Vessel.Headroom)
        .Add(LockCover.MeshFeedback(vessel.Radius * 2));
}
