namespace Zarvane.Tools.Curves;

/// <summary>Tells authoring tools how densely to draw a curve, and whether it may be edited.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ParametricCurveAttribute : Attribute
{
    public float NPointPerMeter { get; set; } = 10;

    public bool Interactable { get; set; } = true;

    public float NTangentPerMeter { get; set; } = 0.5f;
}
