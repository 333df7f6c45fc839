/*
 * Sizes each sprite from the section width and the container's height plus the spare neck.
 */
using Zarvane.Engine.Rendering.Sprites;

namespace Zarvane.Quarra.Puzzle.Views.Liquids;

/// <summary>The 2D liquid skin: sliced sprites.</summary>
public sealed class LiquidSpriteContainerFacade : LiquidContainerFacade<SpriteRenderer>
{
    protected override void Stretch(SpriteRenderer renderer) => renderer.Size = new Vector2(SectionWidth, Size.Y + spareHeight);
}
