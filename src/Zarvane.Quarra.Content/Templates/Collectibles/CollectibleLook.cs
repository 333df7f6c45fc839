/*
 * Supplies the palette and the materials from which CollectibleModel dresses its parts. Each
 * method makes a new material, so a value set on one part does not leak into another. Lit is the
 * base of the solid, liquid and locked materials, while Ink and Halo skip it and carry no light
 * settings. Locked also bundles the settings of the flash that plays on a part's surface.
 */
using Zarvane.Common.Effects;
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Tweens;
using Zarvane.Quarra.Meta.Inventory;

namespace Zarvane.Quarra.Content.Templates.Collectibles;

/// <summary>The colours and materials of the collectibles.</summary>
public static class CollectibleLook
{
    /// <summary>Seen by the showcase's camera and the atlas's, and by no other.</summary>
    public const int Layer = 6;

    /// <summary>Degrees from above.</summary>
    public const float ViewAngle = 15;

    public static readonly Color Copper = Color.Hex(0xEE8442);
    public static readonly Color Brass = Color.Hex(0xFFC23A);
    public static readonly Color Iron = Color.Hex(0x5B4B9A);
    public static readonly Color Violet = Color.Hex(0x7A48C8);
    public static readonly Color Cream = Color.Hex(0xFFEFCF);
    public static readonly Color Wood = Color.Hex(0xB0683C);
    public static readonly Color Soot = Color.Hex(0x35204F);
    public static readonly Color Ruby = Color.Hex(0xF03E58);
    public static readonly Color Rose = Color.Hex(0xFF6FB0);
    public static readonly Color Teal = Color.Hex(0x1FE0C8);
    public static readonly Color Azure = Color.Hex(0x46ABFF);
    public static readonly Color Lime = Color.Hex(0x8DE04B);
    public static readonly Color Amber = Color.Hex(0xFF9A1E);
    /// <summary>
    /// Also the first colour of the CompletionPoint pair in Locked and one of the burst's colours
    /// in CollectibleModel, so a change shows in all of them.
    /// </summary>
    public static readonly Color Starlight = Color.Hex(0xFFE270);

    /// <summary>One of each kind that a card shows.</summary>
    internal static Material[] Samples() => [Solid(), Ink(), Liquid(Teal, 0, 1), Lit("curio-locked")];

    internal static Material Solid() => Lit("toon");

    /// <summary>
    /// The dark outline drawn beneath a part. CollectibleModel takes it away while the halo is
    /// shown and puts it back afterwards.
    /// </summary>
    internal static Material Ink()
    {
        var ink = new Material("outline");
        ink.SetFloat("_OutlineWidth", 4);
        ink.SetFloat("_OutlineDepth", 36);
        return ink;
    }

    /// <param name="color">Of the liquid.</param>
    /// <param name="level">The height of the surface in the glass.</param>
    /// <param name="radius">Of the glass at that height; 0 for an open pool.</param>
    internal static Material Liquid(Color color, float level, float radius)
    {
        var liquid = Lit("curio-liquid");
        liquid.Color = color;
        liquid.SetFloat("_Level", level);
        liquid.SetFloat("_SurfaceRadius", radius);
        // Liquid in a glass sways fully, and an open pool, which passes radius 0, only a quarter
        // as much.
        liquid.SetFloat("_Sway", radius > 0 ? 1 : 0.25f);
        return liquid;
    }

    /// <summary>
    /// CollectibleModel layers two of these: a soft one of width 30 and a hard one of width 10 as
    /// an extra pass.
    /// </summary>
    internal static Material Halo(float width, bool isSoft)
    {
        var halo = new Material("curio-halo");
        halo.SetFloat("_Width", width);
        halo.SetFloat("_Softness", isSoft ? 1 : 0);
        return halo;
    }

    /// <summary>
    /// The look of a part before it is unlocked, with the flash settings. The colour pairs are told
    /// apart by currency: CompletionPoint gets the golden pair and SuperCompletionPoint the lilac
    /// one. The outline names are properties on this material, from which the halo takes its
    /// strength and colours, so they must agree with what the halo's shader reads.
    /// </summary>
    internal static MaterialSwapFlashSettings Locked()
    {
        var matt = Lit("curio-locked");
        matt.SetColor("_SpecularColor", Color.White.WithAlpha(0.15f));
        matt.SetColor("_RimColor", Color.Hex(0xFFC8A0, 0.25f));
        // Overrides the shade colour that Lit has just set, so it has to come after that call.
        matt.SetColor("_ShadeColor", Color.Hex(0xA898C0));
        return new MaterialSwapFlashSettings
        {
            Material = matt,
            FlashColor = Color.Hex(0xFFFBE6),
            Ease = Ease.OutQuad,
            Duration = 0.3f,
            PropertyName = ShaderProperty.BaseColor,
            OutlineColorName = "_Outline",
            StartColor = "_OutlineStart",
            EndColor = "_OutlineEnd",
            Colors =
            [
                new(Starlight, Color.Hex(0xFFCB45), Currency.CompletionPoint),
                new(Color.Hex(0xF3C2FF), Color.Hex(0xD98CFF), Currency.SuperCompletionPoint),
            ],
        };
    }

    /// <summary>With a light of its own: the global one belongs to the level.</summary>
    private static Material Lit(string shader)
    {
        var material = new Material(shader);
        // Kept close to unit length: the squares 0.21, 0.31 and 0.49 add up to about 1.01. Keep
        // that when turning the light, or its strength may change with its direction.
        material.SetVector("_LightDirectionVec", new Vector4(-0.46f, 0.56f, -0.7f, 0));
        material.SetColor("_ShadeColor", Color.Hex(0xB48CC4));
        return material;
    }
}
