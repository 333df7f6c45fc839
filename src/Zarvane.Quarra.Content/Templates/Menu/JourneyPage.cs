using Zarvane.Quarra.Screens;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Content.Templates.Menu;

public static class JourneyPage
{
    public static PrimaryScreen Build() => Kit.Node("JourneyScreen", new Page()).Stretch();

    private sealed class Page : PrimaryScreen
    {
        public override PrimaryScreenType PrimaryScreenType => PrimaryScreenType.Journey;
    }
}
