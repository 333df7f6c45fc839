using System.Runtime.InteropServices;

namespace Zarvane.Engine.Rendering;

/// <summary>
/// What one camera draws, in order. Set the state, then add triangles: neighbours that agree in texture, material, properties
/// and clip become one draw call.
/// </summary>
public sealed class DrawBatch
{
    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<DrawCommand> _commands = [];
    private readonly List<int> _pieces = [];
    private readonly List<bool> _ambientPieces = [];
    private readonly List<BatchPart> _parts = [];
    private Material? _defaultMaterial;
    private Material? _plain;
    private Material? _opaque;

    /// <summary>The camera being drawn; none for the screen overlay.</summary>
    public Camera? Camera { get; private set; }

    /// <summary>Takes added positions into the world.</summary>
    public Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;

    /// <summary>Multiplies the colours of added vertices.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Premultiplied. With none, the material's own texture or else plain white is used.</summary>
    public TextureBase? Texture { get; set; }

    /// <summary>With none, the "sprite" shader draws texture times colour.</summary>
    public Material? Material { get; set; }

    public PropertyBlock? Properties { get; set; }

    /// <summary>Nothing is drawn outside this rectangle of logical screen pixels.</summary>
    public Rect? Clip { get; set; }

    /// <summary>Draws over solids even where they are nearer, as a canvas does.</summary>
    public bool IgnoresDepth { get; set; }

    /// <summary>
    /// What is added from the next piece on comes from under ambient motion: see <see cref="SceneObject.HasAmbientMotion"/>.
    /// Runs of sprites go on across it, since it counts piece by piece.
    /// </summary>
    internal bool IsAmbient { get; set; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(_commands);

    /// <summary>
    /// Where each reset of the state began, as a count of indices: a renderer's share of a run that others share too.
    /// In ascending order.
    /// </summary>
    internal ReadOnlySpan<int> Pieces => CollectionsMarshal.AsSpan(_pieces);

    /// <summary>Of each piece, whether it was added under ambient motion.</summary>
    internal ReadOnlySpan<bool> AmbientPieces => CollectionsMarshal.AsSpan(_ambientPieces);

    /// <summary>
    /// Of a window's pass, once its damage is found: each run's share of each piece, in the order of their indices, with the
    /// pixels that it can touch. <see cref="DrawCommand.FirstPart"/> and <see cref="DrawCommand.PartCount"/> say whose.
    /// </summary>
    public ReadOnlySpan<BatchPart> Parts => CollectionsMarshal.AsSpan(_parts);

    /// <summary>Adds triangles; the indices count from the first of these vertices.</summary>
    public void Add(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        if (indices.IsEmpty)
            return;

        CurrentRun().IndexCount += indices.Length;

        // Written in place rather than added one by one: the interface's vertices are recorded again in every frame.
        var (firstIndex, firstVertex) = (_indices.Count, _vertices.Count);
        CollectionsMarshal.SetCount(_indices, firstIndex + indices.Length);
        var addedIndices = CollectionsMarshal.AsSpan(_indices)[firstIndex..];
        for (var i = 0; i < indices.Length; i++)
            addedIndices[i] = firstVertex + indices[i];

        var (transform, tint) = (Transform, Tint);
        CollectionsMarshal.SetCount(_vertices, firstVertex + vertices.Length);
        var added = CollectionsMarshal.AsSpan(_vertices)[firstVertex..];
        for (var i = 0; i < vertices.Length; i++)
        {
            ref readonly var vertex = ref vertices[i];
            added[i] = new Vertex(Vector3.Transform(vertex.Position, transform), vertex.UV, vertex.Color * tint);
        }
    }

    /// <summary>
    /// Adds triangles that show only their colours. That ends a run of sprites, but fills large areas up to twice as fast.
    /// </summary>
    public void AddPlain(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var isOpaque = Tint.A >= 1;
        foreach (ref readonly var vertex in vertices)
            isOpaque &= vertex.Color.A >= 1;

        _plain ??= new Material("plain");
        _opaque ??= new Material(_plain) { State = _plain.State with { Blend = BlendMode.Off } };
        var (material, texture) = (Material, Texture);
        (Material, Texture) = (material ?? (isOpaque ? _opaque : _plain), null);
        Add(vertices, indices);
        (Material, Texture) = (material, texture);
    }

    public void AddPlainQuad(Vertex a, Vertex b, Vertex c, Vertex d) => AddPlain([a, b, c, d], QuadIndices);

    /// <summary>Adds a quad from its corners, in order around it.</summary>
    public void AddQuad(Vertex a, Vertex b, Vertex c, Vertex d) => Add([a, b, c, d], QuadIndices);

    /// <summary>Adds a rectangle of the xy plane.</summary>
    public void AddQuad(Rect rect, Rect uv, Color color) => AddQuad(
        new Vertex(rect.Min, uv.Min, color),
        new Vertex(new Vector2(rect.Min.X, rect.Max.Y), new Vector2(uv.Min.X, uv.Max.Y), color),
        new Vertex(rect.Max, uv.Max, color),
        new Vertex(new Vector2(rect.Max.X, rect.Min.Y), new Vector2(uv.Max.X, uv.Min.Y), color));

    /// <summary>Adds a mesh as a draw call of its own. The tint does not reach it.</summary>
    /// <param name="timeBounds">Where in the mesh's own space the time changes what the material draws, if not all over.</param>
    public void AddMesh(Mesh mesh, Material material, Bounds? timeBounds = null)
    {
        if (!mesh.IsDisposed && mesh.Triangles.Length > 0)
            _commands.Add(NewCommand(material) with { Mesh = mesh, TimeBounds = timeBounds });
    }

    /// <summary>Adds a mesh's command as another batch recorded it.</summary>
    internal void AddMeshCommand(in DrawCommand command) => _commands.Add(command with { Bounds = default, PartCount = 0 });

    /// <summary>Leaves the commands at <paramref name="left"/>, in ascending order, out, and puts one in at <paramref name="at"/>.</summary>
    internal void Replace(ReadOnlySpan<int> left, int at, in DrawCommand command)
    {
        for (var i = left.Length - 1; i >= 0; i--)
            _commands.RemoveAt(left[i]);
        _commands.Insert(at, command);
    }

    /// <summary>Begins another piece: what comes next is one thing on the screen, apart from what came before.</summary>
    internal void MarkPiece()
    {
        if (_pieces.Count == 0 || _pieces[^1] != _indices.Count)
        {
            _pieces.Add(_indices.Count);
            _ambientPieces.Add(IsAmbient);
        }
        else
        {
            _ambientPieces[^1] = IsAmbient;
        }
    }

    /// <summary>Says which pixels of its pass a command can touch.</summary>
    internal void SetBounds(int command, PixelRect bounds) => CollectionsMarshal.AsSpan(_commands)[command].Bounds = bounds;

    /// <summary>Notes the share of a run's indices that one piece has, and the pixels that it can touch.</summary>
    internal void AddPart(int command, int first, int end, PixelRect bounds)
    {
        ref var run = ref CollectionsMarshal.AsSpan(_commands)[command];
        if (run.PartCount == 0)
            run.FirstPart = _parts.Count;
        run.PartCount++;
        _parts.Add(new BatchPart(first, end - first, bounds));
    }

    /// <summary>Forgets the parts noted so far, to note them again.</summary>
    internal void ClearParts()
    {
        _parts.Clear();
        foreach (ref var command in CollectionsMarshal.AsSpan(_commands))
            command.PartCount = 0;
    }

    /// <summary>Empties the batch for another camera.</summary>
    public void Begin(Camera? camera)
    {
        (Camera, IsAmbient) = (camera, false);
        Discard();
        Reset(Matrix4x4.Identity);
    }

    /// <summary>Forgets what was added so far, because it is about to be hidden.</summary>
    public void Discard()
    {
        _vertices.Clear();
        _indices.Clear();
        _commands.Clear();
        _pieces.Clear();
        _ambientPieces.Clear();
        _parts.Clear();
    }

    /// <summary>Puts the whole state back to its defaults, under a new transform.</summary>
    public void Reset(Matrix4x4 transform, Material? material = null, PropertyBlock? properties = null)
    {
        MarkPiece();
        (Transform, Material, Properties) = (transform, material, properties);
        (Tint, Texture, Clip, IgnoresDepth) = (Color.White, null, null, false);
    }

    private ref DrawCommand CurrentRun()
    {
        var material = Material ?? (_defaultMaterial ??= new Material("sprite"));
        if (_commands.Count == 0 || !Continues(in Commands[^1], material))
            _commands.Add(NewCommand(material));
        return ref CollectionsMarshal.AsSpan(_commands)[^1];
    }

    private bool Continues(in DrawCommand run, Material material) =>
        run.Mesh is null && run.Material == material && run.Texture == Texture && run.Properties == Properties
        && run.Clip == Clip && run.IgnoresDepth == IgnoresDepth;

    private DrawCommand NewCommand(Material material) => new()
    {
        Material = material,
        Properties = Properties,
        Texture = Texture,
        Clip = Clip,
        IgnoresDepth = IgnoresDepth,
        Transform = Transform,
        FirstIndex = _indices.Count,
        IsAmbient = IsAmbient,
    };
}
