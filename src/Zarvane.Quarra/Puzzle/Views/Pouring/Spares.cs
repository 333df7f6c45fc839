namespace Zarvane.Quarra.Puzzle.Views.Pouring;

/// <summary>
/// The streams and splashes that no pour uses now, by the template that made them. A board that is built again, as each
/// level and every perk that reshapes it does, gets its containers anew; these outlive them, so that no pour makes its
/// stream, mesh or splash again.
/// </summary>
internal sealed class Spares
{
    private readonly Dictionary<Delegate, List<SceneObject>> _spares = [];

    public static Spares Current => EngineState.Get<Spares>();

    /// <summary>A live spare of the template, which leaves the rack; none when there is none.</summary>
    /// <param name="scene">Where it must already be; anywhere when none.</param>
    /// <param name="isReady">Whether it can be used now; always when none.</param>
    public SceneObject? Take(Delegate template, Scene? scene, Func<SceneObject, bool>? isReady = null)
    {
        if (!_spares.TryGetValue(template, out var spares))
            return null;

        spares.RemoveAll(static spare => !spare.IsAlive);
        for (var i = 0; i < spares.Count; i++)
        {
            var spare = spares[i];
            if ((scene is null || spare.Scene == scene) && (isReady is null || isReady(spare)))
            {
                spares.RemoveAt(i);
                return spare;
            }
        }

        return null;
    }

    /// <summary>Whether the object is put away here, and so still nobody else's.</summary>
    public bool Holds(SceneObject spare)
    {
        foreach (var spares in _spares.Values)
        {
            if (spares.Contains(spare))
                return true;
        }

        return false;
    }

    public void Put(Delegate template, SceneObject spare)
    {
        if (!_spares.TryGetValue(template, out var spares))
            _spares[template] = spares = [];
        if (!spares.Contains(spare))
            spares.Add(spare);
    }
}
