namespace Zarvane.Quarra.Screens.Journey;

/// <summary>The height of every level on the journey's map: marked levels have their own, and the rest lie between.</summary>
public sealed class JourneyScale(float startY)
{
    private readonly List<(int Level, float Y)> _marks = [(0, startY)];

    /// <summary>Marks go from the bottom up. Of two for one level the first counts.</summary>
    public void Mark(int level, float y) => _marks.Add((level, y));

    /// <summary>Levels past the last mark stay there.</summary>
    public float HeightOf(int level)
    {
        for (var i = 1; i < _marks.Count; i++)
        {
            var (below, above) = (_marks[i - 1], _marks[i]);
            if (above.Level >= level)
                return Scalar.Lerp(below.Y, above.Y, Scalar.InverseLerp(below.Level, above.Level, level));
        }

        return _marks[^1].Y;
    }
}
