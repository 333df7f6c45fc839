using Zarvane.Common.Enums;

namespace Zarvane.Tutorial.Ctas;

/// <summary>Picks targets of one kind. It equals any provider that asks for the same kind.</summary>
public class EnumCtaTargetProvider : ACtaTargetProvider
{
    public required DynamicEnum value;

    public override bool Filter(CtaTarget target) => base.Filter(target) && target.Type == value;

    public override bool Equals(object? obj) => obj is EnumCtaTargetProvider other && other.value == value;

    public override int GetHashCode() => value.GetHashCode();
}
