/*
 * Keeps the list that each tween joins in its constructor, and steps it once per Update.
 */
namespace Zarvane.Engine.Tweens;

/// <summary>Advances every tween that no sequence drives.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Kill(SceneObject owner, bool complete)
    {
        // Completing runs callbacks, and the tweens that they start are meant to live.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (IsRootOf(_tweens[i], owner))
                _tweens[i].Kill(complete);
        }
    }

    public void Update()
    {
        // The count is fixed first, so tweens that callbacks add wait for the next update.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            try
            {
                if (_tweens[i].Driver is null)
                    _tweens[i].Advance();
            }
            catch (Exception exception)
            {
                Log.Uncaught(exception);
                // A throwing tween is killed alone; the rest still advance.
                _tweens[i].Kill();
            }
        }

        // Removing only after the loop keeps the indices valid.
        _tweens.RemoveAll(static tween => !tween.IsActive || tween.Driver is not null);
    }

    private static bool IsRootOf(Tween tween, SceneObject owner) => tween.Owner == owner && tween.Driver is null;
}
