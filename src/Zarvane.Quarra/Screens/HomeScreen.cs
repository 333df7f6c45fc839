/*
 * Identifies itself to the primary screen base as the home screen.
 */
namespace Zarvane.Quarra.Screens;

public sealed class HomeScreen : PrimaryScreen
{
    public override PrimaryScreenType PrimaryScreenType => PrimaryScreenType.Home;
}
