using Zarvane.Tutorial.Effects;
using Zarvane.Tutorial.Targets;

namespace Zarvane.Tutorial.Ctas.Displayers;

public sealed class ShowCtaVignette : ShowShaderCtaExtra<CtaVignetteData, MultipleVignetteController>
{
    protected override void StartCta()
    {
        controller.SetGlobalSettings(ExtraData.Value.Alpha, ExtraData.Value.Smoothness);
        base.StartCta();
    }

    protected override int Create(Target target) => controller.AddEffect(target, ExtraData.Value);
}
