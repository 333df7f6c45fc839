using Zarvane.Engine.Rendering;
using Zarvane.Engine.Ui;

namespace Zarvane.Tutorial.Effects;

/// <summary>Drives the shader of an image, through a material that no other image shares.</summary>
public abstract class UIShaderEffectController : Behaviour
{
    public required Image background;

    protected Material Material { get; private set; } = null!;

    public void SetAlpha(float alpha)
    {
        background.Alpha = alpha;

        // An image with a material is shaded even when it is clear, and this one is as large as the screen.
        background.Enabled = alpha > 0f;
    }

    protected override void OnCreate() => background.Material = Material =
        new Material(background.Material ?? throw new InvalidOperationException($"{background} has no material."));
}
