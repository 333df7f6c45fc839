using Zarvane.Tutorial.Ctas.Values;
using Zarvane.Tutorial.Effects;

namespace Zarvane.Tutorial.Ctas;

public sealed class CtaVignetteData : CtaExtraData
{
    public VignetteProvider provider = new DefaultVignetteProvider();

    public VignetteData Value => provider.GetValue();

    public override string ToString() => Describe(Value);
}
