using Zarvane.Quarra.Screens;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Content.Templates.Menu;

public static class CollectionPage
{
    public static PrimaryScreen Build() => Kit.Node("CollectionScreen", new Page()).Stretch();

    private sealed class Page : PrimaryScreen
    {
        public override PrimaryScreenType PrimaryScreenType => PrimaryScreenType.Collection;
    }
}
