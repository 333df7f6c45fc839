/*
 * Builds the scene objects of the liquid containers, as glass drawn on meshes or as flat sprites.
 * Glass and Flat each fill in a facade with its renderers, spout and measures, then pass it to
 * Assemble, which adds the wobble and stacks the back glass, the liquid and the front glass. Glass
 * takes its meshes and materials from SharedParts, so what differs between two containers has to
 * travel in the property block of the facade's shader brain.
 */
using Zarvane.Common.Effects;
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Quarra.Puzzle.Views;
using Zarvane.Quarra.Puzzle.Views.Animations;
using Zarvane.Quarra.Puzzle.Views.Liquids;

namespace Zarvane.Quarra.Content.Templates.Containers;

/// <summary>The containers that hold liquid, with their pours.</summary>
public static class LiquidSkins
{
    public const float FlatWidth = 1.65f;
    private static readonly Color SurfaceLight = new(0.34f, 0.34f, 0.34f, 0);

    public static LiquidMeshContainerFacade Glass(string name, Vessel vessel)
    {
        // These parts belong to all containers of this outline, so a change to one of the
        // materials here would show on the others too.
        var parts = EngineState.Get<SharedParts>().Of(vessel);
        var fill = new MeshRenderer { Mesh = parts.Inside, Material = parts.Liquid };
        var facade = new LiquidMeshContainerFacade
        {
            SectionWidth = vessel.Radius * 2,
            fill = fill,
            background = new MeshRenderer { Mesh = parts.Hull, Material = parts.Back },
            foreground = new MeshRenderer { Mesh = parts.Hull, Material = parts.Front },
            shaderBrain = new ShaderBrain { render = fill },
            StartPoor = Spout(vessel.NeckRadius),
            spareHeight = Vessel.Foot - Vessel.Wall + Vessel.Headroom + LiquidMeshContainerFacade.Meniscus,
        };

        // The glass is told its capacity along with the liquid.
        facade.background.Properties = facade.foreground.Properties = facade.shaderBrain.PropertyBlock;
        Assemble(name, facade, Pours.Round(), lift: 0);
        return facade;
    }

    public static LiquidSpriteContainerFacade Flat()
    {
        // The glass reaches 1.1 above the slots but only 0.25 below them, so its middle lies 0.425
        // above theirs. The material and the layers are given the same number and must agree.
        const float Lift = (Vessel.Headroom - Vessel.Foot) / 2;
        var material = Vessel.Tube.Material("liquid-flat");
        material.SetFloat("_Lift", Lift);
        var fill = new SpriteRenderer { Sprite = FlatSprite("inside"), Material = material };
        var facade = new LiquidSpriteContainerFacade
        {
            SectionWidth = FlatWidth,
            fill = fill,
            background = new SpriteRenderer { Sprite = FlatSprite("back") },
            foreground = new SpriteRenderer { Sprite = FlatSprite("front") },
            shaderBrain = new ShaderBrain { render = fill },
            StartPoor = Spout(FlatWidth / 2),
            spareHeight = Vessel.Foot + Vessel.Headroom,
        };
        Assemble("Flat", facade, Pours.Ribbon(), Lift);
        return facade;
    }

    private static Sprite FlatSprite(string part) =>
        Sprite.Load($"board/flat-{part}").Sliced(0, 60, 0, 90).WithPixelsPerUnit(BoardScale.PixelsPerUnit);

    /// <summary>
    /// Sits at the inner face of the wall: for a flask at 0.55 - 0.11 = 0.44 from the axis.
    /// </summary>
    private static Transform Spout(float mouthRadius) => new SceneObject("Spout").Placed(mouthRadius - Vessel.Wall, 0).Transform;

    /// <summary>
    /// Reads the renderers, the shader brain and the spout from the facade, so they must be set
    /// before the call.
    /// </summary>
    private static void Assemble<T>(string name, LiquidContainerFacade<T> facade, TransferAnimator pours, float lift)
        where T : Renderer
    {
        facade.TopColorShader = SurfaceLight;
        // The stream starts 0.95 above the full level, which is 0.15 below the lip.
        facade.spoutRise = Vessel.Headroom - Pours.SpoutDepth;
        var wobble = new Liquid
        {
            shaderBrain = facade.shaderBrain,
            MaxWobble = 0.022f,
            WobbleSpeedMove = 2.6f,
            Recovery = 4,
            Thickness = 10,
        };

        // The spout hangs directly under the container, so the lift of the layers does not move
        // it.
        new SceneObject(name).With(facade, pours).Add(
            Layer("Back glass", facade.background, BoardOrder.BackGlass),
            Layer("Liquid", facade.fill, BoardOrder.Liquid).With([facade.shaderBrain, wobble, .. Bubbles(facade)]),
            Layer("Front glass", facade.foreground!, BoardOrder.FrontGlass),
            facade.StartPoor.Object);

        SceneObject Layer(string part, Renderer renderer, int order)
        {
            renderer.SortingOrder = order;
            return new SceneObject(part).With(renderer).Placed(0, lift);
        }
    }

    // Only the flat skin's liquid has no bubbles that move.
    private static Behaviour[] Bubbles<T>(LiquidContainerFacade<T> facade)
        where T : Renderer =>
        facade.fill is MeshRenderer fill ? [new BubbleBounds { shaderBrain = facade.shaderBrain, render = fill, facade = facade }] : [];

    private sealed record GlassParts(Mesh Inside, Mesh Hull, Material Liquid, Material Back, Material Front);

    /// <summary>The meshes and materials that all containers of one outline share.</summary>
    private sealed class SharedParts
    {
        private readonly Dictionary<Vessel, GlassParts> _parts = [];

        /// <summary>
        /// Built on first request and then kept. Vessel is a record, so two vessels with equal
        /// numbers find the same entry.
        /// </summary>
        public GlassParts Of(Vessel vessel) => _parts.GetValueOrDefault(vessel) ?? (_parts[vessel] = new GlassParts(
            vessel.LiquidMesh(),
            vessel.GlassMesh(),
            vessel.Material("liquid"),
            vessel.Material("glass-back"),
            vessel.Material("glass-front")));
    }
}
