using Zarvane.Engine.Rendering.Particles;

namespace Zarvane.Quarra.Puzzle.Views.Finishing;

/// <summary>Gives the particles on its object the colour of the top unit of the container that spawned them.</summary>
public sealed class TopColorParticles : Behaviour
{
    /// <summary>How much white is mixed in, so that dark colours still sparkle.</summary>
    public float lightening;

    protected override void OnCreate()
    {
        var facade = Object.FindInParents<ContainerFacade>()!;
        var color = facade.ColorPalette.GetColor(facade.Data.Top.id);
        Object.Get<ParticleSystem>().Emitter.StartColor = Color.Lerp(color, Color.White, lightening);
    }
}
