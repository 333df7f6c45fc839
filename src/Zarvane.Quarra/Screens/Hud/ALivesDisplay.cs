/*
 * Keeps a view of the lives current by calling the subclass's Render at the start, when the lives
 * or the language change, and from the update loop about once a second. Subclasses read the lives
 * through LifeModel and write the clock with ShowTime.
 */
using System.Globalization;
using Zarvane.Common.Injection;
using Zarvane.Engine.Localization;
using Zarvane.Engine.Text;
using Zarvane.Quarra.Meta.Lives;

namespace Zarvane.Quarra.Screens.Hud;

/// <summary>Shows something of the lives at every change, and once a second so that its clock runs.</summary>
public abstract class ALivesDisplay : InjectableBehaviour
{
    public required Label lifeTimerText;

    [Inject] private readonly LifeModel _lifeModel = null!;

    private float _lastRenderTime;

    protected LifeModel LifeModel => _lifeModel;

    protected abstract void Render();

    /// <summary>
    /// Ninety seconds show as 01:30, and one hour as 01:00:00.
    /// </summary>
    protected void ShowTime(TimeSpan time) =>
        lifeTimerText.Text = time.ToString(time.TotalHours >= 1 ? @"hh\:mm\:ss" : @"mm\:ss", CultureInfo.InvariantCulture);

    protected override void OnStart()
    {
        _lifeModel.LifeChanged += Render;
        Locales.SelectedChanged += LocalesOnSelectedChanged;
        Render();
    }

    protected override void OnDestroy()
    {
        _lifeModel.LifeChanged -= Render;
        Locales.SelectedChanged -= LocalesOnSelectedChanged;
    }

    protected override void OnUpdate()
    {
        if (Clock.Time - _lastRenderTime <= 1)
            return;

        // Only the tick moves this mark; renders caused by events leave its rhythm alone.
        _lastRenderTime = Clock.Time;
        Render();
    }

    private void LocalesOnSelectedChanged(Locale locale) => Render();
}
