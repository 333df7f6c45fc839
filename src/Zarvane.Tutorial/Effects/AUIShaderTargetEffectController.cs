namespace Zarvane.Tutorial.Effects;

/// <summary>A target effect, for those who need not know the type of its data.</summary>
public abstract class AUIShaderTargetEffectController : UIShaderEffectController
{
    /// <summary>The id of an effect that could not be added.</summary>
    public const int NoEffect = -1;

    /// <summary>An effect has ended, asked to or not. From now on its id may be given to another.</summary>
    public event Action<int>? EffectEnded;

    /// <summary>Starts the effect's way out.</summary>
    public abstract void RemoveEffect(int id);

    protected void RaiseEffectEnded(int id) => EffectEnded?.Invoke(id);
}
