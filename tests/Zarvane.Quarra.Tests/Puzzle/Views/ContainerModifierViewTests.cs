/*
 * Checks the sprite and mesh views of a colour lock directly on a sandbox scene, without a running
 * game. Both share one feedback object, whose active state tells whether the lock is shown.
 */
using Zarvane.Quarra.Content.Settings;
using Zarvane.Quarra.Puzzle.Levels;
using Zarvane.Quarra.Puzzle.Views.Modifiers;

namespace Zarvane.Quarra.Tests.Puzzle.Views;

public sealed class ContainerModifierViewTests
{
    [Fact]
    public void A_view_fits_its_container_and_shows_only_while_its_lock_is_shut()
    {
        using var game = new Sandbox();
        var (data, palette) = (LevelSketch.Parse("01......#2").containers[0], LiquidPalettes.Classic());
        var sprite = new LiquidSpriteUnlockedWithColorModifierView { feedback = new(), colorRenderer = new() };
        var mesh = new LiquidMeshUnlockedWithColorModifierView { feedback = new() };
        var feedback = new SceneObject("Feedback").With(sprite.feedback, mesh.feedback);

        foreach (var view in new AContainerModifierView[] { sprite, mesh })
        {
            // Initializing must hide the feedback again, though the view before has just shown it,
            // so each view is tested on its own.
            view.Initialize(data, PuzzleSettings.Default(), palette);
            Assert.False(feedback.IsActiveSelf);
            view.SetData(data.modifier);
            Assert.True(feedback.IsActiveSelf);
        }

        // The container has eight slots and a lock of colour 2, hence the size of 1 by 8.
        Assert.Equal((new Vector2(1, 8), palette.GetColor(2)), (sprite.feedback.Size, sprite.colorRenderer.Color));
        Assert.Equal(50, mesh.feedback.GetBlendShapeWeight(0));

        // Once resolved the lock counts as open, and setting the same data again hides the view.
        data.modifier!.Resolve();
        sprite.SetData(data.modifier);
        Assert.False(feedback.IsActiveSelf);
    }
}
