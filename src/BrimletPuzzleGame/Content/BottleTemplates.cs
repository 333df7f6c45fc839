using BrimletPuzzleGame.Bottles;
using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Levels;
using BrimletPuzzleGame.Pouring;
using Zarvane.Engine.Physics;
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Rendering.Sprites;

namespace BrimletPuzzleGame.Content;

/// <summary>
/// The six bottles and how they pour. Their pictures share one frame, with the mouth and the foot in the same places. A
/// bottle's origin lies a little below its mouth, and a pouring lip ends up that far above the target's.
/// </summary>
internal static class BottleTemplates
{
    /// <summary>
    /// World units to one of a bottle's own. It brings the outer columns within the margin in which they are poured into from
    /// the inner side, so that a pour stays on the screen.
    /// </summary>
    public const float Scale = 0.66f;

    /// <summary>From the origin down to the underside of the glass.</summary>
    public const float Depth = 2.7f;

    private const float LipHeight = 0.7f;
    private const float MouthRadius = 0.42f;
    private const float InnerHeight = 3.32f;
    private const float FloorInFrame = 0.28f;
    private const float BandFill = 0.16f;
    private const int BackOrder = -3, StreamOrder = -2, LiquidOrder = 0, GlassOrder = 1;

    private static readonly Vector2 Frame = new(1.6f, 3.8f);
    private static readonly Vector2 Pivot = new(0.5f, (FloorInFrame + InnerHeight - LipHeight) / Frame.Y);

    /// <summary>
    /// From the middle of a bottle that is poured into to the farthest corner of the glass that pours into it, which turns
    /// about its lip held over the target's: the lip's corner below and outside it swings furthest out. A quarter of a unit
    /// stays clear of the edge.
    /// </summary>
    public static float PourReach
    {
        get
        {
            var farCorner = new Vector2(Frame.X / 2, -Pivot.Y * Frame.Y);
            return (MouthRadius + Vector2.Distance(new Vector2(-MouthRadius, LipHeight), farCorner) + 0.25f) * Scale;
        }
    }

    /// <summary>Each bottle's inside at its widest, from the middle.</summary>
    private static readonly float[] HalfWidths = [0.42f, 0.52f, 0.58f, 0.52f, 0.58f, 0.6f];

    /// <summary>The tilts at which 4, 3, 2, 1 and 0 units reach the lip.</summary>
    private static readonly float[] SpillAngles = [45, 62, 72, 81, 90];

    public static IReadOnlyList<Func<BottleController>> All =>
        [.. HalfWidths.Select((halfWidth, i) => (Func<BottleController>)(() => Build($"{i + 1}", halfWidth)))];

    public static Material Liquid()
    {
        var material = new Material("classic-liquid");
        material.SetVector("_Frame", new Vector4(Frame, Frame.X / 2, FloorInFrame + MouthRadius));
        material.SetFloat("_FootRadius", MouthRadius);
        material.SetFloat("_BandFill", BandFill);
        return material;
    }

    /// <summary>The liquid of a full bottle that only stands there, bottom first.</summary>
    public static Material StillLiquid(int tube, params Color[] colors)
    {
        var material = Liquid();
        material.SetFloat("_HalfWidth", HalfWidths[tube - 1]);
        material.SetFloat(ShaderValueNames.FillAmount, colors.Length * BandFill);
        foreach (var (slot, color) in ShaderValueNames.Slots.Zip(colors))
            material.SetColor(slot, color);
        return material;
    }

    public static LineRenderer Stream()
    {
        var line = new LineRenderer
        {
            Material = new Material("classic-stream"),
            StartWidth = 0.23f * Scale,
            EndWidth = 0.17f * Scale,
            SortingOrder = StreamOrder,
        };
        new SceneObject("Stream").With(line);
        return line;
    }

    public static FillAndRotationValues Tables()
    {
        var spills = SpillAngles.Select((angle, i) => (Angle: angle, Fill: (Bottle.Capacity - i) * BandFill)).ToArray();

        // The multiplier is what puts the surface at the lip while the bottle spills.
        var multipliers = spills[..^1].Select(spill => (spill.Angle, LipOverFoot(spill.Angle) / spill.Fill));
        return new FillAndRotationValues
        {
            FillAmounts = [.. spills.Select(spill => spill.Fill).Reverse()],
            RotationValues = SpillAngles[1..],
            FillAmountCurve = Mirrored(InnerHeight / FillAndRotationValues.UprightMultiplier, spills),
            ScaleAndRotationMultiplierCurve = Mirrored(FillAndRotationValues.UprightMultiplier, [.. multipliers]),
        };
    }

    private static float LipOverFoot(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Scalar.DegToRad);
        return (InnerHeight - MouthRadius) * cos + MouthRadius * (1 - sin);
    }

    private static AnimationCurve Mirrored(float upright, (float Angle, float Value)[] points) =>
        AnimationCurve.Smooth([.. points.Select(point => (-point.Angle, point.Value)).Reverse(), (0, upright), .. points]);

    private static BottleController Build(string tube, float halfWidth)
    {
        var inside = Pictures.Mask(tube).WithPivot(Pivot);
        var liquid = new SpriteRenderer { Sprite = inside, SortingOrder = LiquidOrder, Properties = new PropertyBlock() };
        liquid.Properties.SetFloat("_HalfWidth", halfWidth);
        var left = new SceneObject("LeftRotationPoint").Placed(-MouthRadius, LipHeight);
        var right = new SceneObject("RightRotationPoint").Placed(MouthRadius, LipHeight);
        var back = new SpriteRenderer { Sprite = Pictures.Back(tube).WithPivot(Pivot), SortingOrder = BackOrder };

        // Nearer than the glass; the front of the rim is drawn once more, over the cork.
        var cork = Board.Picture("Cork", Pictures.Load("cork"), GlassOrder).Placed(0, 0.04f, -0.1f).Object;
        var seal = new SceneObject("Seal").Placed(0, LipHeight).Hidden();
        seal.Add(cork, Board.Picture("Rim", Pictures.Load("rim"), GlassOrder).Placed(0, 0, -0.2f).Object);

        var bottle = new BottleController { BottleMaskSR = liquid };
        new SceneObject("Bottle")
            .Add(new SceneObject("Mask").With(liquid), left, right, new SceneObject("GlassBack").With(back), seal)
            .Scaled(Scale)
            .With(
                bottle,
                new SpriteRenderer { Sprite = Pictures.Glass(tube).WithPivot(Pivot), SortingOrder = GlassOrder },
                new Collider { center = new Vector3(0, -0.9f, 0), size = new Vector3(1.45f, 4, 0.1f) },
                new BottleData(),
                new BottleValueHolder(),
                new BottleColorController(),
                new BottleTransferController(),
                new BottleSpriteRendererOrderController(),
                new BottleAnimationController(),
                new BottleAnimationSpeedUp(),
                new BottleCork { seal = seal, cork = cork },
                new BottleLineRendererController { _lineRendererPouringDistance = (LipHeight + InnerHeight - 0.02f) * Scale },
                new BottleFindRotationPointAndDirection
                {
                    LeftRotationPoint = left.Transform,
                    RightRotationPoint = right.Transform,
                },
                new SelectionAnimations(),
                new MoveAnimation { MoveBottleDuration = 0.34f },
                new PreRotateAnimation { _preRotateDuration = 0.34f },
                new RotateAnimation { RotateBottleDurationArray = [0.42f, 0.6f, 0.78f, 0.92f] },
                new RotateAndMoveBackAnimation { moveBottleDuration = 0.3f });
        return bottle;
    }
}
