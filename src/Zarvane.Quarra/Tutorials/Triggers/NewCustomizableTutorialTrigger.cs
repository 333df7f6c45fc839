using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Customizables;
using Zarvane.Tutorial;

namespace Zarvane.Quarra.Tutorials.Triggers;

/// <summary>Holds while the player owns a skin or a palette that they have never equipped.</summary>
public sealed class NewCustomizableTutorialTrigger : ATutorialTrigger
{
    [Inject] private readonly CustomizablesService _customizablesService = null!;

    public override bool ShouldStartTutorial(string? tutorialName, TutorialSequence? sequence) =>
        _customizablesService.AnyCustomizableUnlocked();
}
