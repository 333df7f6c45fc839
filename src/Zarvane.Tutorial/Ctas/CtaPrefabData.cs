using Zarvane.Tutorial.Ctas.Values;
using Zarvane.Tutorial.Ctas.Views;

namespace Zarvane.Tutorial.Ctas;

public class CtaPrefabData : CtaExtraData
{
    public PrefabProvider provider = new DefaultPrefabProvider();

    public PrefabData Value => provider.GetValue();

    public override string ToString() => Describe(Value);
}
