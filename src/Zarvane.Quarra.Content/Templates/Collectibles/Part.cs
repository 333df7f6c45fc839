using Zarvane.Engine.Rendering;
using Zarvane.Meshes;

namespace Zarvane.Quarra.Content.Templates.Collectibles;

/// <summary>One mesh of a collectible. Its forms are placed about its pivot, round which it pops and moves.</summary>
internal sealed class Part
{
    private readonly List<Behaviour> _life = [];

    private Part(Vector3 pivot, Material material, Func<MeshDefinition[]> forms)
    {
        Pivot = pivot;
        Material = material;
        Forms = forms;
    }

    public Vector3 Pivot { get; }

    public Material Material { get; }

    /// <summary>Called when the part is first seen, once for all views of the collectible.</summary>
    public Func<MeshDefinition[]> Forms { get; }

    public bool IsLiquid { get; private init; }

    public bool IsOutlined { get; private init; } = true;

    /// <summary>The open liquid that it floats on.</summary>
    public Part? Pool { get; private set; }

    /// <summary>Motions and particles, which run only while the part is unlocked.</summary>
    public IReadOnlyList<Behaviour> Life => _life;

    public static Part Solid(Vector3 pivot, Func<MeshDefinition[]> forms) => new(pivot, CollectibleLook.Solid(), forms);

    /// <summary>Fire and light: neither shaded nor inked.</summary>
    public static Part Glowing(Vector3 pivot, Func<MeshDefinition[]> forms) =>
        new(pivot, new Material("unlit"), forms) { IsOutlined = false };

    /// <summary>A glass filled up to a height above its pivot, at which it has the given radius.</summary>
    public static Part Vessel(Vector3 pivot, Color color, float level, float radius, Func<MeshDefinition[]> forms) =>
        new(pivot, CollectibleLook.Liquid(color, level, radius), forms) { IsLiquid = true };

    /// <summary>An open liquid.</summary>
    public static Part Surface(Vector3 pivot, Color color, float radius) =>
        new(pivot, CollectibleLook.Liquid(color, 0, 0), () => [Collectibles.Forms.Lathe(color, 0, (radius, 0), (0, 0))])
        {
            IsLiquid = true,
            IsOutlined = false,
        };

    public Part Alive(params ReadOnlySpan<Behaviour> behaviours)
    {
        _life.AddRange(behaviours);
        return this;
    }

    public Part FloatingOn(Part pool)
    {
        Pool = pool;
        return this;
    }
}

/// <summary>What one upgrade reveals.</summary>
/// <param name="Name">For finding it in the scene.</param>
/// <param name="Tip">What the upgrade bubble points at, from the nearer side of the screen.</param>
/// <param name="Parts">They are unlocked together.</param>
internal sealed record Piece(string Name, Vector2 Tip, params Part[] Parts);
