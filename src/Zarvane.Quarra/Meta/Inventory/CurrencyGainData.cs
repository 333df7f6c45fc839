namespace Zarvane.Quarra.Meta.Inventory;

/// <summary>A gain to fly to its counter.</summary>
/// <param name="gain">What was gained; it is already booked.</param>
/// <param name="startPosition">In world space; zero stands for the currency's default start.</param>
/// <param name="target">Null stands for the counter registered for the currency.</param>
public readonly record struct CurrencyGainData(
    CurrencyAmountPair gain, Vector3 startPosition = default, Transform? target = null);
