/*
 * Lists the objects of the wall from back to front: the shaded backdrop, the bricks, the motes,
 * and a glow at the foot that darkens what lies behind it. Positions come from fixed tables, so
 * the wall looks the same in each level.
 */
using Zarvane.Engine.Ui;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Content.Templates.Level;

/// <summary>The wall behind the board: the dusk, a few bricks that catch the light, and dust in the air.</summary>
public static class LevelBackdrop
{
    /// <summary>
    /// A brick is 156 by 70, so it covers two columns and leaves a gap of 14 both ways. Bricks in
    /// one course must therefore be at least two columns apart.
    /// </summary>
    private static readonly Vector2 BrickPitch = new(85, 84);
    private static readonly Vector2 FloorShadeSize = new(6000, 840);
    private static readonly Color FloorShade = Palette.Shadow.WithAlpha(0.55f);

    /// <summary>
    /// Counted from the top left corner: (7, 4) lies 595 to the right and 336 down.
    /// </summary>
    private static readonly (int Column, int Course)[] Bricks =
    [
        (0, 3), (7, 4), (11, 4), (2, 5), (5, 6), (11, 7), (1, 8), (6, 8), (11, 9), (4, 10), (12, 10), (2, 11),
        (5, 11), (7, 13), (6, 14), (1, 15), (6, 16), (11, 16), (0, 17), (10, 17),
    ];

    /// <summary>
    /// X and Y run right and down from the top left corner. Size is the width, and half of it as
    /// the corner radius makes the mote round.
    /// </summary>
    private static readonly (float X, float Y, float Size)[] Motes =
    [
        (267, 1007, 6), (671, 385, 4), (290, 605, 10), (890, 919, 8), (680, 1428, 7), (333, 340, 9), (768, 1442, 8),
        (431, 1341, 7), (934, 427, 5), (1024, 867, 8), (548, 802, 6), (911, 1588, 8), (762, 574, 9), (112, 1341, 6),
        (70, 470, 7), (40, 1120, 6),
    ];

    public static IEnumerable<SceneObject> Build() =>
    [
        Kit.ShadedBackdrop(FloorShade, FloorShadeSize),
        .. Bricks.Select(brick => Kit.Box(Color.Hex(0xC9A8FF, 0.035f), 16).Named("Brick").Sized(156, 70)
            .Anchored(Anchor.TopLeft, brick.Column * BrickPitch.X, -brick.Course * BrickPitch.Y).Object),
        .. Motes.Select(mote => Kit.Box(Color.Hex(0xFFC0D8, 0.25f), mote.Size / 2).Named("Mote").Sized(mote.Size)
            .At(Anchor.TopLeft, mote.X, -mote.Y).Object),
        Kit.Glow(FloorShade).Named("Floor shade").Sized(FloorShadeSize).At(Anchor.Bottom),
    ];
}
