using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Lives;
using Zarvane.Quarra.Screens;

namespace Quarra.Playtest.Players;

public sealed partial class Player
{
    public int Lives => Injector.Get<LifeModel>().NLife;

    public PrimaryScreenType Page => Injector.Get<UIModel>().PrimaryScreen;

    public void SetLives(int count) => Injector.Get<LifeService>().SetLife(count);

    /// <summary>Taps a tab of the footer, and waits for the pager to get there.</summary>
    public Player GoTo(PrimaryScreenType page)
    {
        Tap($"Footer/{page}Tab");
        RunUntil(() => Page == page && PointOf(WaitFor($"{page}Screen".Replace("Board", "board"))).IsNear(Screen.Size / 2));
        return this;
    }
}
