using Zarvane.Tutorial.Effects;

namespace Zarvane.Tutorial.Ctas;

public sealed class CtaInvertedMaskData : CtaExtraData
{
    public required CtaMaskData data;

    public AMaskData Value => data.Value;

    public override string ToString() => Describe(Value);
}
