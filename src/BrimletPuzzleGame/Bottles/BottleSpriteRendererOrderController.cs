/*
 * Moves glass and liquid up by the same step and down again, which keeps their order between
 * themselves.
 */
using Zarvane.Engine.Rendering.Sprites;

namespace BrimletPuzzleGame.Bottles;

/// <summary>Draws a pouring bottle over its neighbours.</summary>
public sealed class BottleSpriteRendererOrderController : Behaviour
{
    private const int Lift = 2;

    public void SetSortingOrder(SpriteRenderer bottleSpriteRenderer, SpriteRenderer bottleMaskSpriteRenderer)
    {
        bottleSpriteRenderer.SortingOrder += Lift;
        bottleMaskSpriteRenderer.SortingOrder += Lift;
    }

    /// <summary>
    /// Subtracts the step rather than restoring a stored order, so each call must answer exactly
    /// one SetSortingOrder on the same renderers.
    /// </summary>
    public void ResetSortingOrder(SpriteRenderer bottleSpriteRenderer, SpriteRenderer bottleMaskSpriteRenderer)
    {
        bottleSpriteRenderer.SortingOrder -= Lift;
        bottleMaskSpriteRenderer.SortingOrder -= Lift;
    }
}
