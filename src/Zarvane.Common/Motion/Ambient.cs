namespace Zarvane.Common.Motion;

/// <summary>
/// Says that what its object draws moves for as long as it is shown, as bubbles rise from a brew or a duck bobs on it:
/// such motion is drawn at the ambient rate, and not in every frame.
/// </summary>
public sealed class Ambient : Behaviour
{
    protected override void OnEnable() => Object.SetAmbientMotion(true);

    protected override void OnDisable() => Object.SetAmbientMotion(false);
}
