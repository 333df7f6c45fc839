using Zarvane.Engine.Rendering;

namespace Zarvane.Common.Effects;

/// <summary>Animates an effect of the <see cref="PostProcessVolume"/> on the same object.</summary>
public abstract class PostProcessEffectController<T> : EffectController where T : PostProcessEffect
{
    /// <summary>Returns to the start value as soon as the end is reached.</summary>
    public bool autoStop;

    /// <summary>Null when the volume's profile has no such effect.</summary>
    protected T? Target { get; private set; }

    protected override void OnCreate() => Target = Object.Get<PostProcessVolume>().Find<T>();

    protected override void OnFinished()
    {
        if (autoStop)
            SetValue(0);
    }
}
