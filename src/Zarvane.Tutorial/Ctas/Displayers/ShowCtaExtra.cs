namespace Zarvane.Tutorial.Ctas.Displayers;

public abstract class ShowCtaExtra<T> : AShowCtaExtra where T : CtaExtraData
{
    /// <summary>The extra data that was added last.</summary>
    protected T ExtraData { get; private set; } = null!;

    public override Type GetExtraType() => typeof(T);

    public override void AddCta(CtaData mainData, CtaExtraData data)
    {
        base.AddCta(mainData, data);
        ExtraData = (T)data;
        StartCta();
    }

    protected abstract void StartCta();
}
