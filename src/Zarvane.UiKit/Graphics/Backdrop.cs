using Zarvane.Engine.Rendering;
using Zarvane.Engine.Ui;

namespace Zarvane.UiKit.Graphics;

/// <summary>The dusk sky with its soft glow. Both are vertex colours of one grid, so the screen is filled only once.</summary>
public sealed class Backdrop : Graphic
{
    private const int Columns = 12;
    private const int Rows = 20;

    private static readonly Vector2 GlowCenter = new(0.5f, 0.48f);
    private static readonly Vector2 GlowRadius = new(0.7f, 0.45f);

    private static readonly Color[] Colors =
        [.. Enumerable.Range(0, (Columns + 1) * (Rows + 1)).Select(i => ColorAt(FractionOf(i)))];

    /// <summary>The colours down its left edge, which is also its right, from the bottom up; the glow fades out before it.</summary>
    public static readonly IReadOnlyList<Color> EdgeColors =
        [.. Enumerable.Range(0, Rows + 1).Select(row => Colors[row * (Columns + 1)])];

    /// <summary>
    /// <see cref="EdgeColors"/> under a glow of <paramref name="shade"/> whose middle is on the middle of the screen's foot,
    /// such as a floor's shadow, so that the bars around the screen go on in the shade.
    /// </summary>
    /// <param name="size">The glow's size, in logical pixels.</param>
    public static IReadOnlyList<Color> EdgeColorsUnder(Color shade, Vector2 size) =>
    [
        .. EdgeColors.Index().Select(row =>
        {
            var fromMiddle = new Vector2(Screen.Width / 2f, (float)row.Index / Rows * Screen.Height) / (size / 2);
            return Color.Lerp(row.Item, shade.WithAlpha(1), shade.A * Glow.Falloff(fromMiddle.Length()));
        }),
    ];

    private static readonly int[] Indices =
    [
        .. Enumerable.Range(0, Columns * Rows)
            .Select(cell => cell + cell / Columns)
            .SelectMany(i => new[] { i, i + Columns + 1, i + Columns + 2, i, i + Columns + 2, i + 1 }),
    ];

    /// <summary>What is drawn over it, and hides a part of it.</summary>
    internal List<BackdropCover> Covers { get; } = [];

    protected override void Draw(Painter painter)
    {
        var area = Rect.LocalRect;
        Span<Vertex> vertices = stackalloc Vertex[Colors.Length];
        for (var i = 0; i < vertices.Length; i++)
            vertices[i] = new Vertex(area.Min + FractionOf(i) * area.Size, default, Colors[i] * Color);

        var most = 0;
        foreach (var cover in Covers)
            most += cover.areas.Length;

        Span<Engine.Maths.Rect> hidden = stackalloc Engine.Maths.Rect[most];
        var nHidden = 0;
        foreach (var cover in Covers)
            nHidden += cover.GetScreenAreas(hidden[nHidden..]);

        painter.Batch.AddPlain(vertices, nHidden == 0 ? Indices : Shown(hidden[..nHidden], stackalloc int[Indices.Length]));
    }

    /// <summary>The triangles of the cells that are not wholly under a cover.</summary>
    private ReadOnlySpan<int> Shown(ReadOnlySpan<Engine.Maths.Rect> hidden, Span<int> shown)
    {
        var (screen, count) = (Rect.ScreenRect, 0);
        for (var cell = 0; cell < Columns * Rows; cell++)
        {
            var corner = cell + (cell / Columns);
            var (min, max) = (FractionOf(corner), FractionOf(corner + Columns + 2));
            var onScreen = Engine.Maths.Rect.FromMinMax(screen.Min + (min * screen.Size), screen.Min + (max * screen.Size));
            if (!IsWithinAny(onScreen, hidden))
            {
                Indices.AsSpan(cell * 6, 6).CopyTo(shown[count..]);
                count += 6;
            }
        }

        return shown[..count];
    }

    private static bool IsWithinAny(Engine.Maths.Rect cell, ReadOnlySpan<Engine.Maths.Rect> hidden)
    {
        foreach (var cover in hidden)
        {
            if (cell.X >= cover.X && cell.Y >= cover.Y && cell.XMax <= cover.XMax && cell.YMax <= cover.YMax)
                return true;
        }

        return false;
    }

    private static Vector2 FractionOf(int vertex) =>
        new((float)(vertex % (Columns + 1)) / Columns, (float)(vertex / (Columns + 1)) / Rows);

    private static Color ColorAt(Vector2 fraction)
    {
        var end = fraction.Y > 0.5f ? Palette.SkyTop : Palette.SkyBottom;
        var sky = Color.Lerp(Palette.SkyMiddle, end, Math.Abs(fraction.Y * 2 - 1));
        var glow = Glow.Falloff(((fraction - GlowCenter) / GlowRadius).Length());
        return Color.Lerp(sky, Palette.SkyGlow.WithAlpha(1), Palette.SkyGlow.A * glow);
    }
}
