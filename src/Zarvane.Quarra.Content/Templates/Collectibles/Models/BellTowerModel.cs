using Zarvane.Common.Motion;
using Zarvane.Meshes;
using Zarvane.Meshes.Recipes;
using Zarvane.Quarra.Meta.Collectibles;
using static Zarvane.Quarra.Content.Templates.Collectibles.CollectibleLook;
using static Zarvane.Quarra.Content.Templates.Collectibles.Forms;

namespace Zarvane.Quarra.Content.Templates.Collectibles.Models;

/// <summary>A stone tower in its moat, with a swinging bell, a clock and a weathervane.</summary>
internal static class BellTowerModel
{
    private static readonly Color Stone = Color.Hex(0xF6D9A8);
    private static readonly Color Tile = Color.Hex(0xE8505E);
    private static readonly Color Leaf = Color.Hex(0x46BE62);

    public static CollectibleView3D Build() => CollectibleModel.Assemble(
        "Bell Tower", Moat(), Tower(), Belfry(), Chime(), Roof(), ClockFace(), Turrets(), Vane());

    private static Piece Moat() => new("Moat", new(-215, 45),
        Part.Surface(new(0, 32, 0), Azure, 226),
        Part.Solid(new(0, 20, 0), () => [Lathe(Violet, 9, (248, -20), (248, 26), (218, 26), (218, -10))]));

    private static Piece Tower() => new("Tower", new(-105, 260), Part.Solid(new(0, 160, 0), () =>
    [
        Block(Stone, 180, 290, 180).Moved(0, 5),
        Block(Copper, 204, 40, 204).Moved(0, -122),
        Block(Copper, 216, 28, 216).Moved(0, 152),
        Rod(Wood, 34, new(0, -95, 0), new(0, -45, 0)).Stretched(1, 1, 0.3f).Moved(0, 0, -96),
        Ball(Brass, 6).Moved(16, -66, -108),
        Block(Wood, 78, 14, 140, 5).Moved(0, -108, -170),
    ]));

    private static Piece Belfry() => new("Belfry", new(-105, 400), Part.Solid(new(0, 400, 0), () =>
    [
        Block(Stone, 28, 156, 28, 8).Moved(80, 0, 80).Around(4),
        Arc(Stone, 70, 11, 10, 170).Stretched(1, 0.6f, 1).Moved(0, 32, -80).Around(4),
        Block(Copper, 208, 22, 208, 8).Moved(0, 84),
    ]));

    private static Piece Chime() => new("Bell", new(-70, 375), Part.Solid(new(0, 466, -40), () =>
        [FlaredBell().Moved(0, -98), Ring(Brass, 52, 8).Moved(0, -98), Ball(Copper, 15).Moved(0, -116)])
        .Alive(new IdleTurn { axis = Vector3.Forward, period = 2.2f, swing = 11 }));

    private static Piece Roof() => new("Roof", new(-110, 520), Part.Solid(new(0, 530, 0), () =>
        [Lathe(Tile, 30, (0, -36), (165, -36), (58, 16), (6, 76)), Ball(Brass, 14).Moved(0, 76)]));

    private static Piece ClockFace() => new("Clock", new(-75, 225),
        Part.Solid(new(0, 232, -96), () =>
        [
            Drum(Color.White, 50, 8, 2).Rotated(x: -90),
            Hoop(Brass, 52, 8).Moved(0, 0, -6),
            Ball(Iron, 3).Moved(0, 37, -8).Dial(4),
            Rod(Soot, 3, new(0, 0, -11), new(20, 12, -11)),
        ]),
        // The hand's tip sweeps 17 logical pixels a second, a third of a real pixel a frame in a 960-pixel window. In steps
        // of 3 degrees it moves by 1.7 logical pixels (0.9 real ones there) ten times a second, which reads as the same sweep,
        // and its pixels are drawn again a third as often.
        Part.Solid(new(0, 232, -110), () => [Rod(Soot, 2.5f, Vector3.Zero, new(0, 33, 0)), Ball(Ruby, 7)])
            .Alive(new IdleTurn { axis = Vector3.Forward, period = -12, step = 3 }));

    // A mesh apiece, about the same pivot, so that they pop as one: a single mesh's bounds would span the tower between them,
    // and its swinging bell and clock hand would have both turrets drawn again in every frame that they move.
    private static Piece Turrets() => new("Turrets", new(205, 190),
        Part.Solid(new(0, 120, 0), () => [Turret().Moved(140, -95, -10)]),
        Part.Solid(new(0, 120, 0), () => [Turret().Stretched(1, 0.85f, 1).Moved(-140, -95, -10)]));

    private static Piece Vane() => new("Vane", new(-75, 625), Part.Solid(new(0, 644, 0), () =>
        [
            Rod(Brass, 5, new(0, -35, 0), Vector3.Zero),
            Rod(Brass, 5, new(-44, 0, 0), new(36, 0, 0)),
            Rod(Ruby, 13, new(42, 0, 0), new(66, 0, 0), 2),
            Star(Starlight, 26).Moved(-48, 0),
        ])
        .Alive(new IdleTurn { period = 6, swing = 45 }));

    private static MeshDefinition Turret() => Group(
        Drum(Stone, 48, 155),
        Lathe(Tile, 16, (0, 150), (70, 150), (24, 195), (3, 244)),
        Ball(Brass, 9).Moved(0, 246),
        Rod(Azure, 12, new(0, 92, 0), new(0, 112, 0)).Stretched(1, 1, 0.4f).Moved(0, 0, -47),
        Ball(Leaf, 30).Moved(18, 22, -50),
        Ball(Leaf, 21).Moved(-16, 16, -66));

    /// <summary>The recipe's straight bell, widened towards its mouth, with its slit at the back.</summary>
    private static MeshDefinition FlaredBell()
    {
        const float height = 1.8f;
        var bell = new Bell { height = height }.Build().SetColor(Brass);
        foreach (ref var vertex in bell.Vertices.AsSpan())
        {
            var flare = 1 + 0.6f * MathF.Pow(Math.Max(0, 1 - vertex.Y / height), 2.5f);
            vertex *= 33 * new Vector3(flare, 1, flare);
        }

        return bell.Rotated(y: 90);
    }
}
