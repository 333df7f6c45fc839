/*
 * Checks components that derive one object's size or place from another's. Each test sets up its
 * rects in the `_ui` sandbox, changes a size, position or target, and compares the outcome with
 * numbers worked out from the rects.
 */
using Zarvane.Common.Fitting;
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Ui;

namespace Zarvane.Common.Tests.Fitting;

public sealed class FittingTests : IDisposable
{
    private readonly UiSandbox _ui = new();

    public void Dispose() => _ui.Dispose();

    [Theory]
    [InlineData(2, 1, true, 1, 1)]
    [InlineData(1, 2, true, 1, 1)]
    [InlineData(4, 2, true, 2, 2)]
    [InlineData(2, 1, false, 2, 1)]
    public void A_mesh_is_fitted_into_its_rectangle_once(float width, float height, bool keepsShape, float x, float y)
    {
        var fit = _ui.Start(new UI3DFit(preserveAspect: keepsShape));
        fit.Object.Rect.Size = new Vector2(width, height);
        var quad = new MeshRenderer { Mesh = Mesh.Quad() };
        Stage.Spawn(new SceneObject("Quad").With(quad));

        fit.Target = quad;
        // Resizing after the target is set must not compound. For a 4 by 2 rectangle the scale
        // stays 2, its shorter side, and does not become 4.
        fit.Resize();

        Near.Equal(new Vector2(x, y).WithZ(), quad.Transform.LocalScale.XY.WithZ());
        Near.Equal(fit.Transform.Position, quad.Transform.Position);
    }

    [Fact]
    public void A_rectangle_keeps_around_others_as_they_move()
    {
        var moving = _ui.Place();
        var around = _ui.Start(new EncapsulateRectTransform { children = [_ui.Place(), moving] }).Rect;

        // The expected values fit rects of 100 by 100. X then spans -50 to 250 and Y spans -90 to
        // 50, which gives a size of 300 by 140 around (100, -20).
        moving.AnchoredPosition = new Vector2(200, -40);
        _ui.Step();

        Assert.Equal((new Vector2(100, -20), new Vector2(300, 140)), (around.AnchoredPosition, around.Size));
    }

    [Fact]
    public void A_follower_stops_at_its_areas_edge_and_keeps_still_along_a_side_that_is_too_short()
    {
        var (area, target) = (_ui.Place(), _ui.Place());
        area.Size = new Vector2(50, 400);
        var follow = new FollowPositionInsideRectTransform { area = area, target = target, damping = 0.1f };
        // Far outside the area on both axes. Y ends at 200, half the area's height of 400, while X
        // stays at 0 because the side of 50 is too short to move along.
        follow.SetTargetedPosition(new Vector3(5000, 5000, 0));

        _ui.Start(follow);
        Assert.True(follow.Velocity.Y > 0);
        _ui.RunFor(2);
        Assert.Equal(0, target.AnchoredPosition.X);
        Assert.Equal(200, target.AnchoredPosition.Y, 0.1f);
    }
}
