namespace Zarvane.Quarra.Puzzle.Views.Pouring;

/// <summary>
/// The streams and splashes that no pour uses now, by the template that made them. A board that is built again, as each
/// level's is, gets its containers anew; these outlive them, so that no pour makes its stream, the stream's mesh and path,
/// or its splash again.
/// </summary>
internal sealed class Spares
{
    private readonly Dictionary<Delegate, List<SceneObject>> _spares = [];

    public static Spares Current => EngineState.Get<Spares>();

    /// <summary>A live spare of the template in the scene, which leaves the rack; none when there is none.</summary>
    /// <param name="isReady">Whether a spare can be used now; always when none.</param>
    public SceneObject? Take(Delegate template, Scene? scene, Func<SceneObject, bool>? isReady = null)
    {
        if (!_spares.TryGetValue(template, out var spares))
            return null;

        spares.RemoveAll(static spare => !spare.IsAlive);
        for (var i = 0; i < spares.Count; i++)
        {
            if (spares[i].Scene == scene && (isReady is null || isReady(spares[i])))
            {
                var spare = spares[i];
                spares.RemoveAt(i);
                return spare;
            }
        }

        return null;
    }

    /// <summary>Whether the object waits here, and so is nobody else's.</summary>
    public bool Holds(Delegate template, SceneObject spare) =>
        _spares.TryGetValue(template, out var spares) && spares.Contains(spare);

    /// <summary>Takes that very spare back; false when it is not here.</summary>
    public bool TakeBack(Delegate template, SceneObject spare) =>
        _spares.TryGetValue(template, out var spares) && spares.Remove(spare);

    public void Put(Delegate template, SceneObject spare)
    {
        if (!_spares.TryGetValue(template, out var spares))
            _spares[template] = spares = [];

        // Those of a scene that has gone are let go.
        spares.RemoveAll(static spare => !spare.IsAlive);
        if (!spares.Contains(spare))
            spares.Add(spare);
    }
}
