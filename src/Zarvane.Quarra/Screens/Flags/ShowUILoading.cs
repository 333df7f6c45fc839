/*
 * Ties what its base shows to the UI model's loading flag.
 */
namespace Zarvane.Quarra.Screens.Flags;

public sealed class ShowUILoading : AShowOnUIState
{
    protected override bool Holds => UIModel.IsLoading;
}
