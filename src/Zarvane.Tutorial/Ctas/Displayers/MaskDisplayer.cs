using Zarvane.Tutorial.Effects;
using Zarvane.Tutorial.Targets;

namespace Zarvane.Tutorial.Ctas.Displayers;

public abstract class MaskDisplayer<T> : AMaskDisplayer where T : AMaskData
{
    public override Type Type => typeof(T);

    public override int AddEffect(Target target, AMaskData data) => Show(target, (T)data);

    protected abstract int Show(Target target, T data);
}

internal sealed class DefaultMaskDisplayer(MultipleInvertedMaskController drawer) : MaskDisplayer<SingleMaskData>
{
    public override void RemoveEffect(int id) => drawer.RemoveEffect(id);

    protected override int Show(Target target, SingleMaskData data) => drawer.AddEffect(target, data);
}

internal sealed class BandMaskDisplayer(MultipleInvertedMaskBandDrawer drawer) : MaskDisplayer<BandMaskData>
{
    public override void RemoveEffect(int id) => drawer.RemoveEffect(id);

    protected override int Show(Target target, BandMaskData data) => drawer.AddEffect(target.targetRectProvider, data);
}
