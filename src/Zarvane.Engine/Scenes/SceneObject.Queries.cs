using System.Diagnostics.CodeAnalysis;

namespace Zarvane.Engine.Scenes;

// A type argument here is a behaviour's class or any interface that it has. "Children" and "parents" include the object itself.
public sealed partial class SceneObject
{
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public bool TryGet<T>([NotNullWhen(true)] out T? behaviour) where T : class => (behaviour = Find<T>()) is not null;

    public T? Find<T>() where T : class
    {
        foreach (var behaviour in _behaviours)
        {
            if (behaviour is T match)
                return match;
        }

        return null;
    }

    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    public T? FindInChildren<T>(bool includeInactive = false) where T : class =>
        FindAllInChildren<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> FindAllInChildren<T>(bool includeInactive = false) where T : class =>
        Tree(includeInactive).SelectMany(sceneObject => sceneObject._behaviours.OfType<T>());

    /// <summary>The first object of that name in this tree, shown or not.</summary>
    public SceneObject? FindNamed(string name) =>
        Tree(includeInactive: true).FirstOrDefault(sceneObject => sceneObject.Name == name);

    /// <summary>This object and all below it, in tree order.</summary>
    public IEnumerable<SceneObject> Tree(bool includeInactive = false)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next._children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || next._children[i].IsActiveSelf)
                    pending.Push(next._children[i]);
            }
        }
    }

    public bool IsSelfOrBelow(SceneObject ancestor) => this == ancestor || Parent?.IsSelfOrBelow(ancestor) == true;
}
