using BrimletPuzzleGame.Bottles;
using BrimletPuzzleGame.Core;

namespace BrimletPuzzleGame.LevelScripts;

/// <summary>The root of a level's bottles. It starts before they do, so they find themselves listed.</summary>
public sealed class LevelParent : Behaviour
{
    public required int NumberOfColor;

    public void AddControllersToTheControllerList(GameManager game) =>
        game.bottleControllers.AddRange(Object.Children.Select(child => child.Get<BottleController>()));

    protected override void OnStart()
    {
        var game = GameManager.Instance;
        game.TotalColorAmount = NumberOfColor;
        game.bottleControllers.Clear();
        AddControllersToTheControllerList(game);
    }
}
