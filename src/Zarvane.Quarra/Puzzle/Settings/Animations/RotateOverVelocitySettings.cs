/*
 * Adds an axis, Y unless set otherwise, to the inherited velocity settings.
 */
namespace Zarvane.Quarra.Puzzle.Settings.Animations;

public sealed class RotateOverVelocitySettings : TransformOverVelocitySettings
{
    public Vector3 Axis = Vector3.UnitY;
}
