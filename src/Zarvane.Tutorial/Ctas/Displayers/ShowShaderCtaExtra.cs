using Zarvane.Tutorial.Effects;
using Zarvane.Tutorial.Targets;

namespace Zarvane.Tutorial.Ctas.Displayers;

/// <summary>Shows a call to action as one effect of a shader over each of its targets.</summary>
public abstract class ShowShaderCtaExtra<TExtra, TController> : ShowCtaExtra<TExtra>
    where TExtra : CtaExtraData
    where TController : AUIShaderTargetEffectController
{
    public required TController controller;

    private readonly List<(CtaData Cta, TExtra Extra, int Id)> _effects = [];

    public override void RemoveCta(CtaData mainData, CtaExtraData data)
    {
        foreach (var (cta, extra, id) in _effects)
        {
            if (ReferenceEquals(cta, mainData))
                RemoveEffect(id, extra);
        }

        _effects.RemoveAll(effect => ReferenceEquals(effect.Cta, mainData));
    }

    protected override void OnCreate() => controller.EffectEnded += ForgetSlot;

    protected override void OnDestroy() => controller.EffectEnded -= ForgetSlot;

    protected override void StartCta()
    {
        foreach (var target in MainData.GetTargets())
        {
            var id = Create(target.Target);
            Log.Info($"{target.Target}");
            Log.Info($"{id}");
            if (id != AUIShaderTargetEffectController.NoEffect)
                _effects.Add((MainData, ExtraData, id));
        }
    }

    protected abstract int Create(Target target);

    protected virtual void RemoveEffect(int id, TExtra extra) => controller.RemoveEffect(id);

    /// <summary>Whether the ids made for this extra data are slots of the controller.</summary>
    protected virtual bool IsShownInSlot(TExtra extra) => true;

    // An effect that ended by itself gave up its slot: removing it later would remove the slot's next tenant.
    private void ForgetSlot(int slot) => _effects.RemoveAll(effect => effect.Id == slot && IsShownInSlot(effect.Extra));
}
