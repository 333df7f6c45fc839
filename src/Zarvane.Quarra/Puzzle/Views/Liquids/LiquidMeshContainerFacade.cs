using Zarvane.Engine.Rendering;
using Zarvane.Quarra.Puzzle.Palettes;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Puzzle.Settings;

namespace Zarvane.Quarra.Puzzle.Views.Liquids;

/// <summary>The 3D liquid skin. The first blend shape of its meshes takes them from a capacity of 1 to the largest.</summary>
public sealed class LiquidMeshContainerFacade : LiquidContainerFacade<MeshRenderer>
{
    public const int maxSizeBlendshape = 15;

    /// <summary>What the mesh skin adds to the height of its body.</summary>
    public const float Meniscus = 0.16f;

    private readonly BakedBounds _bakedBounds = EngineState.Get<BakedBounds>();

    protected override float HeightMargin => Meniscus;

    protected override Bounds Body
    {
        get
        {
            if (!_bakedBounds.TryGetValue((fill.Mesh!, NSection), out var bounds))
            {
                using var baked = fill.Mesh!.Bake(GetBlendShapePercent());
                _bakedBounds[(fill.Mesh, NSection)] = bounds = baked.Bounds;
            }

            return WithoutSpareHeight(bounds);
        }
    }

    public static float GetBlendShapeRatio(ContainerData data) => (data.maxCapacity - 1f) / (maxSizeBlendshape - 1);

    public float GetBlendShapePercent() => GetBlendShapeRatio(Data) * 100;

    public override void Initialize(GameQuarraSettings settings, ColorPalette palette)
    {
        base.Initialize(settings, palette);
        shaderBrain.SetColor(LiquidProperties.TopColor, TopColorShader);
    }

    protected override void Stretch(MeshRenderer renderer) => renderer.SetBlendShapeWeight(0, GetBlendShapePercent());

    /// <summary>For the whole run. The containers of one skin share their mesh.</summary>
    private sealed class BakedBounds : Dictionary<(Mesh Skin, int Capacity), Bounds>;
}
