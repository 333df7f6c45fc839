/*
 * Names the choices for casting shadows, and holds no logic.
 */
namespace Zarvane.Engine.Rendering;

public enum ShadowCastingMode
{
    /// <summary>
    /// Zero, so a field left unset holds this.
    /// </summary>
    Off,
    On,
    TwoSided,
    ShadowsOnly,
}
