using System.Diagnostics.CodeAnalysis;

// Field names that the studio has established, kept although they break the naming rules.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Zarvane.Meshes.Background.GradientBackground.meshFilter")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Zarvane.Meshes.Cells.HexGridCellProvider._cubicDirections")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Zarvane.Meshes.Recipes.MeshDefinitionFactory.isDirty")]
