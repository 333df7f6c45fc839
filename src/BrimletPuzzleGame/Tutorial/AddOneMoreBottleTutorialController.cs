using BrimletPuzzleGame.Controls;

namespace BrimletPuzzleGame.Tutorial;

/// <summary>For a lesson whose board already has its extra bottle: counts one as spent, without adding another.</summary>
public sealed class AddOneMoreBottleTutorialController : Behaviour
{
    protected override void OnStart() => OneMoreBottleButtonController.Instance?.AddExtraEmptyBottle();
}
