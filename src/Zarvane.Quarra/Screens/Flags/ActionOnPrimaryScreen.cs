namespace Zarvane.Quarra.Screens.Flags;

/// <summary>Screen types are not single bits: choosing the journey also chooses the leaderboard and home.</summary>
public sealed class ActionOnPrimaryScreen : ActionOnUIFlag<PrimaryScreenType>
{
    protected override PrimaryScreenType GetFlag() => uiModel.PrimaryScreen;
}
