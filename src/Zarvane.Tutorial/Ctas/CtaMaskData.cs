using Zarvane.Tutorial.Ctas.Values;
using Zarvane.Tutorial.Effects;

namespace Zarvane.Tutorial.Ctas;

public abstract class CtaMaskData
{
    public abstract AMaskData Value { get; }
}

public sealed class CtaSingleMaskData : CtaMaskData
{
    public MaskProvider provider = new DefaultMaskProvider();

    public override AMaskData Value => provider.GetValue();
}

public sealed class BandCtaMaskData : CtaMaskData
{
    public BandMaskProvider provider = new DefaultBandMaskProvider();

    public override AMaskData Value => provider.GetValue();
}
