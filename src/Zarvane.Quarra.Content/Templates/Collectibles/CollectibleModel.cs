using Zarvane.Common.Effects;
using Zarvane.Common.Motion;
using Zarvane.Common.ScriptableTweens;
using Zarvane.Engine.Physics;
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Rendering.Particles;
using Zarvane.Meshes;
using Zarvane.Quarra.Meta.Collectibles;
using Zarvane.Quarra.Meta.Collectibles.Showcase;
using Zarvane.Quarra.Puzzle.Views.Liquids;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Content.Templates.Collectibles;

/// <summary>
/// Makes a collectible's view of its pieces. A model is measured in logical pixels at its size on Home: it stands on the
/// origin, faces -z, and keeps within 290 to either side and 660 upwards.
/// </summary>
internal static class CollectibleModel
{
    // From the tip of the bubble's tail to the middle of the bubble, which stands above the piece on the nearer side, its
    // tail at a lower corner, for a bubble of the showcase's size.
    private static readonly Vector2 BubbleReach = new(181, 82);

    public static CollectibleView3D Assemble(string name, params Piece[] pieces)
    {
        var root = new SceneObject(name);
        var renderers = new Dictionary<Part, MeshRenderer>();
        var view = new CollectibleView3D
        {
            materialSwapSettings = CollectibleLook.Locked(),
            unlockActions = Array.ConvertAll(pieces, AddPiece),
        };

        var liquid = AddWobble(root, [.. renderers.Where(pair => pair.Key.IsLiquid).Select(pair => pair.Value)]);
        foreach (var (part, renderer) in renderers.Where(pair => pair.Key.Pool is not null))
            root.Add(Float(renderer.Object, part.Pivot - part.Pool!.Pivot, liquid).Placed(part.Pool.Pivot));

        root.With(view).OnLayer(CollectibleLook.Layer);
        return view;

        CollectibleUnlockAction AddPiece(Piece piece)
        {
            var side = MathF.Sign(piece.Tip.X);
            var reach = BubbleReach with { X = side * BubbleReach.X };
            var anchor = new SceneObject("Anchor").Placed((piece.Tip + reach).WithZ(0)).Turned(y: side * 45);
            var elements = new List<CollectibleElement>();
            foreach (var (index, part) in piece.Parts.Index())
            {
                renderers[part] = Renderer($"{name}/{piece.Name}/{index}", part);
                elements.Add(Element(part, renderers[part], bursts: index == 0));
            }

            root.Add(new SceneObject(piece.Name).Add(elements.Select(element => element.Object)).Add(anchor));
            return new CollectibleUnlockAction(piece.Name, [.. elements], anchor.Transform);
        }
    }

    /// <summary>A part that is never locked. The name must be unique: the mesh is kept under it.</summary>
    public static SceneObject Prop(string name, Part part) =>
        new SceneObject(name).With(Renderer(name, part)).With([.. part.Life]).Placed(part.Pivot).OnLayer(CollectibleLook.Layer);

    private static MeshRenderer Renderer(string key, Part part) => new()
    {
        DeferredMesh = () => EngineState.Get<MeshCache>().Get(key, part.Forms),
        Material = part.Material,
        UnderPasses = part.IsOutlined ? [CollectibleLook.Ink()] : [],
    };

    private static CollectibleElement Element(Part part, MeshRenderer surface, bool bursts)
    {
        var halo = new MeshRenderer
        {
            DeferredMesh = surface.DeferredMesh,
            Material = CollectibleLook.Halo(30, isSoft: true),
            ExtraPasses = [CollectibleLook.Halo(10, isSoft: false)],
            SortingOrder = -2,
        };
        Material[] ink = [.. surface.UnderPasses];
        var element = new CollectibleElement();
        element.lockAction += () => Show(isUnlocked: false);
        element.unlockAction += () => Show(isUnlocked: true);
        element.unlockAnimation += () => Show(isUnlocked: true);
        element.nextUnlockable += Highlight;
        if (bursts)
            element.unlockAnimation += () => element.Add(Burst());

        Show(isUnlocked: false);
        new SceneObject("Part").Placed(part.Pivot)
            .With(element, new MaterialSwapFlash { renderer = surface }, Pop())
            .Add(new SceneObject("Mesh").With(surface, halo).With([.. part.Life]));
        return element;

        // The halo takes the ink's place. It reads its strength and colours from the stand-in, where the flash writes them.
        void Highlight()
        {
            (halo.Properties, halo.Enabled) = (surface.Material, part.IsOutlined);
            surface.UnderPasses.Clear();
        }

        void Show(bool isUnlocked)
        {
            halo.Enabled = false;
            surface.UnderPasses.Clear();
            surface.UnderPasses.AddRange(ink);
            foreach (var behaviour in part.Life)
                behaviour.Enabled = isUnlocked;
        }
    }

    private static TweenSequenceBrain Pop() => new()
    {
        settings = new ScriptableTween
        {
            tweeners =
            [
                new(new JoinPositionStrategy(), new PunchScaleTweener
                {
                    endValue = new Vector3(0.2f), duration = 0.55f, vibrato = 7, elasticity = 0.6f,
                }),
            ],
        },
    };

    private static SceneObject Burst()
    {
        var effect = ParticleEffects.Burst with
        {
            Burst = 28,
            Scale = 1.5f,
            Colors = [CollectibleLook.Starlight, CollectibleLook.Cream, CollectibleLook.Brass],
        };

        // Born inside the piece, so drawn over it.
        var onTop = new Material("sprite") { State = new RenderState(BlendMode.Premultiplied, DepthMode.Off, CullMode.Off) };
        return new SceneObject("Burst")
            .With(new ParticleSystem(effect) { DestroysWhenDone = true, Material = onTop })
            .OnLayer(CollectibleLook.Layer);
    }

    /// <summary>All the liquids of a collectible swing as one.</summary>
    private static LiquidShaderBrain AddWobble(SceneObject root, MeshRenderer[] liquids)
    {
        var shader = new ShaderBrain { render = liquids[0] };
        shader.SetFloat(LiquidProperties.FillAmount, 0.5f);
        foreach (var liquid in liquids)
            liquid.Properties = shader.PropertyBlock;

        // The spring acts a frame late, which feeds the swing: any stiffer, and the friction would never bring it to rest.
        var wobble = new LiquidShaderBrain { shaderBrain = shader, settings = new() { spring = 140, friction = 0.1f } };
        var slosh = new AnimateLiquidCollectibleInGame { liquidShaderBrain = wobble, velocityMultiplier = 0.0001f };
        root.With(shader, wobble, slosh);
        return wobble;
    }

    /// <summary>Sets an object afloat at an offset from the middle of the first liquid, and gives that liquid's volume.</summary>
    private static SceneObject Float(SceneObject floater, Vector3 offset, LiquidShaderBrain liquid)
    {
        const float reach = 150;
        var volume = new Collider { isTrigger = true, size = new Vector3(2 * reach) };
        // It bobs for as long as the liquid sways.
        floater.With(
            new Ambient(),
            new Collider { size = new Vector3(60) },
            new Body { gravity = Vector3.Zero, angularDrag = 10 },
            new BuoyancyEffector
            {
                buoyancyVolume = volume,
                volumeColliderOffset = new() { normX = offset.X / reach, normY = offset.Y / reach },
                springStrength = 24,
                damping = 3,
            });
        return new SceneObject("Liquid volume").With(volume, new LiquidCollider { shaderBrain = liquid });
    }

    private sealed class MeshCache
    {
        private readonly Dictionary<string, Mesh> _meshes = [];

        public Mesh Get(string key, Func<MeshDefinition[]> forms) =>
            _meshes.TryGetValue(key, out var mesh) ? mesh : _meshes[key] = MeshTools.Merge(forms()).Build();
    }
}
