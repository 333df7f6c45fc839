using Zarvane.Common.Injection;

namespace Zarvane.Tutorial.Ctas;

/// <summary>The calls to action that the tutorial wants shown.</summary>
[Singleton]
public sealed class CtaModel
{
    private readonly List<CtaData> _currentCtas = [];

    public event Action? Updated;

    public IReadOnlyList<CtaData> currentCtas => _currentCtas;

    public void AddCtas(int step, params IEnumerable<CtaData> data)
    {
        foreach (var cta in data)
        {
            cta.StartStepIndex = step;
            _currentCtas.Add(cta);
        }

        Updated?.Invoke();
    }

    public void SetCtas(int step, params IEnumerable<CtaData> data)
    {
        _currentCtas.Clear();
        AddCtas(step, data);
    }

    public void ClearCtas()
    {
        _currentCtas.Clear();
        Updated?.Invoke();
    }
}
