/*
 * Builds the screen on which effects, placements and targets are tested, and turns what the
 * overlay's shader receives back into screen pixels. The constructor spawns a UI camera and a
 * canvas with the presenter, then runs a frame; tests add targets to that canvas and read the
 * drawn holes afterwards.
 */
using Zarvane.Common.Enums;
using Zarvane.Common.Injection;
using Zarvane.Engine.Ui;
using Zarvane.Tutorial.Ctas;
using Zarvane.Tutorial.Effects;
using Zarvane.Tutorial.Targets;
using Zarvane.Tutorial.Templates;
using Zarvane.UiKit;

namespace Zarvane.Tutorial.Tests;

/// <summary>A screen with the real presenter of calls to action, and what its shaders are told.</summary>
internal sealed class Spotlight : Sandbox
{
    /// <summary>
    /// Shared by targets and providers, so that a kind given by the same number means the same
    /// value on both sides.
    /// </summary>
    private static readonly DynamicEnumSettings Kinds = new();

    private readonly SceneObject _canvas;

    public Spotlight()
    {
        Stage.Spawn(Kit.UiCamera().Object);
        _canvas = Kit.Canvas().Add(CtaPresenter.Build());
        Stage.Spawn(_canvas);
        Step();
    }

    public CtaModel Model => Injector.Get<CtaModel>();

    public MultipleInvertedMaskController Holes => _canvas.FindInChildren<MultipleInvertedMaskController>()!;

    public MultipleInvertedMaskBandDrawer Bands => _canvas.FindInChildren<MultipleInvertedMaskBandDrawer>()!;

    public MultipleVignetteController Vignettes => _canvas.FindInChildren<MultipleVignetteController>()!;

    /// <summary>The holes that are drawn, in screen pixels and in the shader's order.</summary>
    public ScreenRect[] Drawn => DrawnBy(Holes.background);

    public static ScreenRect[] DrawnBy(Image overlay)
    {
        var material = overlay.Material!;
        // The shader's values are fractions of the screen's height, in a square that sticks out on
        // both sides of the screen. On 1080 by 1920 the overhang is 420, so a stored x of 920 /
        // 1920 gives 920 - 420 = 500. Sizes need no such shift.
        var overhang = new Vector2((Screen.Height - Screen.Width) / 2f, 0f);
        // Only the first _NTarget entries of the arrays are read; whatever lies behind them does
        // not count as drawn.
        return [.. Enumerable.Range(0, (int)material.GetFloat("_NTarget"))
            .Select(i => new ScreenRect(Pixels("_TargetCenters", i) - overhang, Pixels("_TargetSizes", i)))];

        Vector2 Pixels(string array, int i) => Vector2.Round(material.GetVectorArray(array)[i].AsVector2() * Screen.Height);
    }

    public static ScreenRect Area(float x, float y, float width, float height) => new(new(x, y), new(width, height));

    public static CtaData Cta(int kind, params CtaExtraData[] looks) =>
        new() { targetProvider = Provider(kind), extraDatas = [.. looks] };

    public static EnumCtaTargetProvider Provider(int kind, int maxTarget = 1) =>
        new() { value = new DynamicEnum(Kinds, kind), maxTarget = maxTarget };

    /// <summary>A target of 400 by 60 pixels.</summary>
    public CtaTarget AddTarget(int kind = 0, float x = 500f, float y = 900f) => _canvas.Spawn(
        Kit.Node("Target", new CtaTarget { Type = new DynamicEnum(Kinds, kind) })
            .With(new Target())
            .Sized(400f, 60f)
            .At(Anchor.BottomLeft, x, y));
}
