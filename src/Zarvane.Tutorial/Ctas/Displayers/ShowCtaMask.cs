using Zarvane.Tutorial.Effects;
using Zarvane.Tutorial.Targets;

namespace Zarvane.Tutorial.Ctas.Displayers;

/// <summary>Dims the screen but for a hole or a band over each target.</summary>
public sealed class ShowCtaMask : ShowShaderCtaExtra<CtaInvertedMaskData, MultipleInvertedMaskController>
{
    public required MultipleInvertedMaskBandDrawer multipleInvertedMaskBandDrawer;

    private Dictionary<Type, AMaskDisplayer> _displayers = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        AMaskDisplayer[] displayers =
            [new DefaultMaskDisplayer(controller), new BandMaskDisplayer(multipleInvertedMaskBandDrawer)];
        _displayers = displayers.ToDictionary(displayer => displayer.Type);
    }

    protected override void StartCta()
    {
        controller.SetGlobalSettings(ExtraData.Value.Alpha);
        base.StartCta();
    }

    protected override int Create(Target target) => DisplayerOf(ExtraData).AddEffect(target, ExtraData.Value);

    protected override void RemoveEffect(int id, CtaInvertedMaskData extra) => DisplayerOf(extra).RemoveEffect(id);

    protected override bool IsShownInSlot(CtaInvertedMaskData extra) => extra.Value is SingleMaskData;

    private AMaskDisplayer DisplayerOf(CtaInvertedMaskData extra) => _displayers.GetValueOrDefault(extra.Value.GetType())
        ?? throw new InvalidOperationException($"No controller found for type {extra.Value.GetType()}");
}
