namespace Zarvane.Engine.Scenes;

public sealed partial class SceneObject
{
    private int _ambientMotions;

    /// <summary>
    /// Moved for ever by a motion of its own that nobody acts on, such as an idle swing, a pulse or turning rays: only its
    /// local transform, and what its own graphics draw, change by themselves. What it and its children draw may then be
    /// drawn again at a lower rate than the frames.
    /// </summary>
    public bool HasAmbientMotion => _ambientMotions > 0;

    /// <summary>Said by a behaviour when its ambient motion starts and when it stops: each start is matched by a stop.</summary>
    public void SetAmbientMotion(bool isMoving) => _ambientMotions = Math.Max(0, _ambientMotions + (isMoving ? 1 : -1));
}
