using Zarvane.Quarra.Meta.Lives;

namespace Zarvane.Quarra.Screens.Hud;

/// <summary>Counts down the unlimited lives. It belongs on something that is shown only while they last.</summary>
public sealed class DisplayPlayerLivesTimer : ALivesDisplay
{
    protected override void Render() =>
        ShowTime(LifeModel.IsUnlimitedLives() ? LifeModel.GetRemainingUnlimitedLivesTime() : TimeSpan.Zero);
}
