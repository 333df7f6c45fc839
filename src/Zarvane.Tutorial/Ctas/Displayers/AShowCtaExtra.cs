namespace Zarvane.Tutorial.Ctas.Displayers;

/// <summary>Shows one kind of <see cref="CtaExtraData"/>.</summary>
public abstract class AShowCtaExtra : Behaviour
{
    /// <summary>The call to action that was added last.</summary>
    protected CtaData MainData { get; private set; } = null!;

    public virtual void AddCta(CtaData mainData, CtaExtraData data) => MainData = mainData;

    public abstract void RemoveCta(CtaData mainData, CtaExtraData data);

    public abstract Type GetExtraType();
}
