using Zarvane.Common.Injection;
using Zarvane.Tutorial.Ctas;

namespace Zarvane.Tutorial.Actions;

public sealed class CloseCtasAction : InstantAction
{
    [Inject] private readonly CtaModel _ctaModel = null!;

    protected override bool RunsInReplay => false;

    protected override void Run() => _ctaModel.ClearCtas();
}
