namespace Zarvane.Common.Motion;

/// <summary>How a <see cref="FollowTarget"/> flies.</summary>
/// <param name="rotationSpeed">Degrees a second.</param>
/// <param name="translationSpeed">Units a second.</param>
/// <param name="timeToAccelerate">Seconds of flight after which both speeds start to change.</param>
/// <param name="translationDrag">What the forward speed is multiplied by each second; 1 keeps it.</param>
/// <param name="rotationDrag">The share by which the turn rate grows each second; 0 keeps it.</param>
/// <param name="followDirection">Whether the object faces its heading.</param>
public record struct FollowTargetData(
    float rotationSpeed,
    float translationSpeed,
    float timeToAccelerate,
    float translationDrag,
    float rotationDrag,
    bool followDirection = false);
