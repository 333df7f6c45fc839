using Zarvane.Common.Injection;

namespace Zarvane.Tutorial.Ctas.Displayers;

/// <summary>Keeps the screen in step with the <see cref="CtaModel"/>, through the displayers among its children.</summary>
public sealed class ShowCtas : InjectableBehaviour
{
    private static readonly IEqualityComparer<CtaData> ByIdentity = ReferenceEqualityComparer.Instance;

    [Inject] private readonly CtaModel _ctaModel = null!;
    [Inject] private readonly TutorialModel _model = null!;

    private Dictionary<Type, AShowCtaExtra> _showExtraCtas = [];
    private List<CtaData> _lastCtas = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        _ctaModel.Updated += OnCtasUpdated;
        _model.Updated += OnTutorialUpdated;
        _showExtraCtas = Object.FindAllInChildren<AShowCtaExtra>().ToDictionary(displayer => displayer.GetExtraType());
    }

    protected override void OnDestroy()
    {
        _ctaModel.Updated -= OnCtasUpdated;
        _model.Updated -= OnTutorialUpdated;
    }

    private void OnCtasUpdated()
    {
        foreach (var cta in _lastCtas.Except(_ctaModel.currentCtas, ByIdentity))
            RemoveCta(cta);

        foreach (var cta in _ctaModel.currentCtas.Except(_lastCtas, ByIdentity))
            AddCta(cta);

        _lastCtas = [.. _ctaModel.currentCtas];
    }

    private void OnTutorialUpdated()
    {
        for (var i = _lastCtas.Count - 1; i >= 0; i--)
        {
            if (!_lastCtas[i].ClearOnNextStep || _lastCtas[i].StartStepIndex == _model.CurrentStepIndex)
                continue;

            RemoveCta(_lastCtas[i]);
            _lastCtas.RemoveAt(i);
        }
    }

    private void AddCta(CtaData cta)
    {
        foreach (var extra in cta.extraDatas)
            _showExtraCtas.GetValueOrDefault(extra.GetType())?.AddCta(cta, extra);
    }

    private void RemoveCta(CtaData cta)
    {
        foreach (var extra in cta.extraDatas)
            _showExtraCtas.GetValueOrDefault(extra.GetType())?.RemoveCta(cta, extra);

        foreach (var target in cta.GetTargets())
            target.MarkAsNoLongerTargeted();
    }
}
