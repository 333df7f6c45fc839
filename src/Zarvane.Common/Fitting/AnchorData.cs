namespace Zarvane.Common.Fitting;

/// <summary>The two anchors of a UI rectangle.</summary>
public readonly record struct AnchorData(Vector2 anchorMin, Vector2 anchorMax);
