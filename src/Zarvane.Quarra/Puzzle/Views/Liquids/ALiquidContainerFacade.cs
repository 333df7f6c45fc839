using Zarvane.Common.Effects;
using Zarvane.Engine.Rendering;
using Zarvane.Quarra.Puzzle.Palettes;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Puzzle.Settings;
using Zarvane.Quarra.Puzzle.Views.Pouring;

namespace Zarvane.Quarra.Puzzle.Views.Liquids;

/// <summary>
/// Shows a container's units as one body of liquid, whose bands and level are values of a single renderer's shader.
/// </summary>
public abstract class ALiquidContainerFacade : ContainerFacade
{
    /// <summary>How many bands the shader has. Units above them take the colour of the last.</summary>
    public const int MaxBands = 16;

    public required ShaderBrain shaderBrain;

    /// <summary>The spout. Its x is the radius of the mouth; its y follows the top of the liquid's body.</summary>
    public required Transform StartPoor;

    /// <summary>How far the spout is above the top of the liquid's body.</summary>
    public float spoutRise;

    /// <summary>Added to the liquid's colour on its surface and in its splash.</summary>
    public Color TopColorShader;

    public float maxFill = 1;

    /// <summary>How much taller the liquid's renderer is than the slots: the neck, which it only wets while pouring.</summary>
    public float spareHeight;

    private readonly Vector4[] _colors = new Vector4[MaxBands];

    /// <summary>The level that is shown, as a share of the capacity.</summary>
    public float CurrentFillNormalized { get; private set; }

    public float CurrentFill => CurrentFillNormalized * maxFill;

    /// <summary>The level that the data holds, as a share of the capacity.</summary>
    public float DataFill => (float)NContent / NSection;

    /// <summary>Where it hangs while it pours.</summary>
    public Berth Berth { get; set; }

    public float Height => GetHeight();

    /// <summary>The liquid's body in the container's own frame.</summary>
    protected abstract Bounds Body { get; }

    /// <summary>Added to the height of the body.</summary>
    protected virtual float HeightMargin => 0;

    public override void Initialize(GameQuarraSettings settings, ColorPalette palette)
    {
        base.Initialize(settings, palette);
        shaderBrain.SetColor(LiquidProperties.LockedColor, palette.lockedColor.ToLinear());
    }

    public override void SetColor(Color color, int index)
    {
        if (index >= MaxBands)
            return;

        _colors[index] = color.ToLinear().ToVector();
        shaderBrain.SetVectorArray(LiquidProperties.Bands, _colors);
    }

    /// <summary>In linear space, as the shader has it.</summary>
    public override Color GetColor(int index) => Color.FromVector(_colors[Math.Min(index, MaxBands - 1)]);

    /// <summary>Bands above the top unit keep their colour: they may still be pouring out.</summary>
    public virtual void SetColors(ContainerData data)
    {
        for (var i = 0; i < Math.Min(data.content.Count, MaxBands); i++)
            _colors[i] = ColorPalette.GetColor(data.content[i].GetVisibleColor()).ToLinear().ToVector();

        shaderBrain.SetVectorArray(LiquidProperties.Bands, _colors);
        shaderBrain.SetFloat(LiquidProperties.BandCount, data.maxCapacity);
        Resize();
        UpdateHeight();
    }

    public void SetFillAmount(float ratio)
    {
        CurrentFillNormalized = ratio;
        shaderBrain.SetFloat(LiquidProperties.FillAmount, ratio);
    }

    public void AddFill(float amount) => SetFillAmount(CurrentFillNormalized + amount);

    /// <summary>How freely the liquid runs over the lip of a tilted container, from 0 to 1.</summary>
    public void SetFlow(float flow) => shaderBrain.SetFloat(LiquidProperties.Flow, flow);

    /// <summary>Due whenever the container has tilted.</summary>
    public void UpdateHeight() => shaderBrain.SetFloat(LiquidProperties.Height, GetHeight());

    /// <summary>
    /// The world box around the liquid's body. A squash plays no part, so that a height taken during one stays right.
    /// </summary>
    public virtual Bounds GetBounds() => Body.Transformed(Matrices.Trs(Transform.Position, Transform.Rotation, Vector3.One));

    public virtual float GetHeight() => GetBounds().Size.Y + HeightMargin;

    /// <summary>The liquid's surface on the container's axis.</summary>
    public Vector3 GetFillPosition() => Transform.Position + (Vector3.Up * ((CurrentFillNormalized - 0.5f) * GetHeight()));

    public override void PrepareTransfer(ContainerData data)
    {
        base.PrepareTransfer(data);
        SetColors(data);
    }

    public override void FinishTransfer()
    {
        base.FinishTransfer();
        SettleFill();
    }

    public override void ForceUpdate(ContainerData data)
    {
        SetColors(Data);
        SettleFill();
    }

    /// <summary>Moves the whole container, shown parts or not, to a sorting layer.</summary>
    public void SetLayer(int sortingLayer) => SetLayer(Object, sortingLayer);

    public virtual void BringToFront() => SetLayer(BoardOrder.FlyingLayer);

    public virtual void BringToBack() => SetLayer(BoardOrder.RestingLayer);

    /// <summary>Follows the capacity. An override sizes its renderers first.</summary>
    protected virtual void Resize() =>
        StartPoor.LocalPosition = new Vector3(StartPoor.LocalPosition.X, ((Body.Size.Y + HeightMargin) / 2) + spoutRise, 0);

    /// <summary>The body inside a renderer's box.</summary>
    protected Bounds WithoutSpareHeight(Bounds drawn) => new(Vector3.Zero, drawn.Size with { Y = drawn.Size.Y - spareHeight });

    // A pour owns the level for as long as it runs.
    private void SettleFill()
    {
        if (!IsTransferring)
            SetFillAmount(DataFill);
    }

    // Walked by hand: every pour moves its container twice, and a query over the tree allocates about a kilobyte.
    private static void SetLayer(SceneObject root, int sortingLayer)
    {
        for (var i = 0; i < root.Behaviours.Count; i++)
        {
            if (root.Behaviours[i] is Renderer renderer)
                renderer.SortingLayer = sortingLayer;
        }

        for (var i = 0; i < root.Children.Count; i++)
            SetLayer(root.Children[i], sortingLayer);
    }
}
