/*
 * Colours go into the renderer's property block, one entry for each colour property, each derived
 * from the same unit colour.
 */
using Zarvane.Engine.Rendering;
using Zarvane.Quarra.Puzzle.Settings.Animations;

namespace Zarvane.Quarra.Puzzle.Views.Solids;

/// <summary>A solid object that is coloured through its material's properties.</summary>
public sealed class MeshSolidObject : ASolidObject
{
    public required MeshRenderer render;
    public ColorProperty[] colorProperties = [new("_BaseColor", Color.White)];

    public override void SetColor(Color color)
    {
        Color = color;
        // An existing block is reused, since ColorOverTime writes its tints into the same one.
        var block = render.Properties ??= new PropertyBlock();
        foreach (var property in colorProperties)
            block.SetColor(property.name, property.Apply(color));
    }
}
