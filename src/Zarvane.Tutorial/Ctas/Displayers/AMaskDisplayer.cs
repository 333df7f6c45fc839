using Zarvane.Tutorial.Effects;
using Zarvane.Tutorial.Targets;

namespace Zarvane.Tutorial.Ctas.Displayers;

/// <summary>Hands one kind of mask to whatever draws it.</summary>
public abstract class AMaskDisplayer
{
    public abstract Type Type { get; }

    public abstract int AddEffect(Target target, AMaskData data);

    public abstract void RemoveEffect(int id);
}
