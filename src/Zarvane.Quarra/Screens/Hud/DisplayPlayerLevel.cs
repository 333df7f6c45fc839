using Zarvane.Common.Injection;
using Zarvane.Engine.Text;
using Zarvane.Quarra.Meta.Progression;

namespace Zarvane.Quarra.Screens.Hud;

/// <summary>Shows the number of the player's level.</summary>
public sealed class DisplayPlayerLevel : InjectableBehaviour
{
    public required Label text;

    /// <summary>The word is English in every language; a translated text takes <c>{common.NextLevel}</c> instead.</summary>
    public bool useLabel = true;

    /// <summary>Counts from 1, as the player does.</summary>
    public bool isNextLevel = true;
    public bool listenToUpdates = true;

    [Inject] private readonly ProgressionModel _progressionModel = null!;

    protected override void OnStart()
    {
        if (listenToUpdates)
            _progressionModel.ProgressionChanged += Render;
        Render();
    }

    protected override void OnDestroy() => _progressionModel.ProgressionChanged -= Render;

    private void Render()
    {
        var number = _progressionModel.Level + (isNextLevel ? 1L : 0L);
        text.Text = useLabel ? $"Level {number}" : $"{number}";
    }
}
