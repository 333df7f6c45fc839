using Zarvane.Engine.Rendering;
using Zarvane.Quarra.Puzzle.Settings.Animations;

namespace Zarvane.Quarra.Puzzle.Views.SubAnimations;

/// <summary>Tints material colours of every renderer, on the transform or below it, whose material has them all.</summary>
public sealed class ColorOverTime : TransformOverTime<ColorOverTimeSettings>
{
    private readonly List<(PropertyBlock Block, ShaderProperty Id, Color Start, Color End)> _tints = [];

    public override void Initialize(Transform transform, Vector3 size, float duration, float delay)
    {
        base.Initialize(transform, size, duration, delay);
        _tints.Clear();
        foreach (var renderer in transform.Object.FindAllInChildren<Renderer>())
        {
            if (renderer.Material is not { } material || !settings.ColorProperties.All(property => material.Has(property.name)))
                continue;

            // The renderer's block is shared, not replaced: it also holds the liquid's bands or the solid's colour.
            var block = renderer.Properties ??= new PropertyBlock();
            foreach (var property in settings.ColorProperties)
            {
                var start = material.GetColor(property.name);
                _tints.Add((block, property.name, start, property.Apply(start)));
            }
        }

        UpdateTransform(0);
    }

    public override ASubAnimation Clone() =>
        new ColorOverTime { settings = settings, startRatio = startRatio, endRatio = endRatio };

    protected override void UpdateTransform(float ratio)
    {
        foreach (var (block, id, start, end) in _tints)
            block.SetColor(id, Color.Lerp(start, end, settings.Reverse ? 1 - ratio : ratio));
    }
}
