using System.Runtime.InteropServices;

namespace Zarvane.Engine.Rendering;

/// <summary>
/// Adds the draws of one held pass to a frame's damage: a mesh as one, and a run of batched triangles as the share of
/// each renderer, so that a sprite that moves damages its own pixels and not those of the whole run.
/// </summary>
/// <remarks>
/// A draw that reaches no pixel (clipped away, or of no size) is left out: it can change none, and were it counted, one
/// that comes and goes (a scrolled-away row, a spark faded out) would make the frame's draws differ in number, and so make
/// all that lies between the first change and the last be drawn again.
/// </remarks>
internal readonly ref struct DrawKeys(DrawBatch batch, in RenderPass pass, in Matrix4x4 viewProjection, ulong passKey)
{
    private readonly RenderPass _pass = pass;
    private readonly Matrix4x4 _viewProjection = viewProjection;

    /// <summary>Adds a command, notes its pieces' parts in the batch, and gives the pixels that it can touch.</summary>
    public PixelRect Add(int index, FrameDamage damage)
    {
        ref readonly var command = ref batch.Commands[index];
        var state = StateKey(command);
        var firstKey = damage.Count;
        PixelRect bounds = default;
        if (command.Mesh is { } mesh)
        {
            bounds = ScreenBounds.OfMesh(mesh, command, _pass, _viewProjection);
            if (!bounds.IsEmpty)
                damage.Add(state, bounds, command.IsAmbient);
        }
        else
        {
            var (first, end) = (command.FirstIndex, command.FirstIndex + command.IndexCount);
            var pieces = batch.Pieces;

            // From the last piece that begins at or before the run: the pieces are in ascending order, and a walk over all
            // of them for each of a frame's runs cost more than the keys.
            var from = pieces.BinarySearch(first);
            from = from >= 0 ? from : Math.Max(~from - 1, 0);
            for (var p = from; p < pieces.Length && pieces[p] < end; p++)
            {
                var (start, stop) = (Math.Max(pieces[p], first), Math.Min(p + 1 < pieces.Length ? pieces[p + 1] : end, end));
                if (start >= stop)
                    continue;

                var indices = batch.Indices[start..stop];
                var piece = ScreenBounds.OfVertices(batch, indices, command.Clip, _pass, _viewProjection);
                if (piece.IsEmpty)
                    continue;

                damage.Add(VertexKey(state, indices, command.Texture), piece, batch.AmbientPieces[p]);
                batch.AddPart(index, start, stop, piece);
                bounds = bounds.Union(piece);
            }
        }

        var isMoved = command.Material.Shader.UsesTime && command.TimeBounds?.Size != Vector3.Zero;
        if (isMoved && !bounds.IsEmpty)
        {
            var moving = command.TimeBounds is { } box ? ScreenBounds.OfBox(box, command, _pass, _viewProjection).Intersect(bounds) : bounds;
            damage.AddMoving(firstKey, moving, RedrawRate(command.Material.Shader, _pass.ScreenArea.Height));
        }
        return bounds;
    }

    /// <summary>
    /// Of everything that the commands' pixels depend on, but for their bounds: the time counts only for the shaders that
    /// move with it, and only as often as they ask to be drawn again.
    /// </summary>
    /// <param name="pixels">The height of the picture, in the pixels that it is drawn in.</param>
    public ulong Digest(float time, int pixels)
    {
        var key = new DrawDigest(passKey);
        key.Add(batch.Commands.Length);
        for (var c = 0; c < batch.Commands.Length; c++)
        {
            ref readonly var command = ref batch.Commands[c];
            var state = StateKey(command);
            key.Add(command.Mesh is null ? VertexKey(state, batch.Indices.Slice(command.FirstIndex, command.IndexCount), command.Texture) : state);
            if (command.Material.Shader is { UsesTime: true } shader)
                key.Add(MathF.Floor(time * RedrawRate(shader, pixels)));
        }

        return key.Value;
    }

    /// <summary>How often in a second what the time alone moves is drawn again, in a picture so many pixels high.</summary>
    /// <remarks>A shader's own rate is for a picture of the screen's full height: drawn smaller, its steps are fewer pixels.</remarks>
    private static float RedrawRate(Shader shader, int pixels) =>
        shader.TimeRedraws is { } redraws ? redraws * pixels / Screen.Height : FrameDamage.AmbientRate;

    /// <summary>Of everything that a command's pixels depend on but the batch's vertices: all of a mesh's.</summary>
    public ulong StateKey(in DrawCommand command)
    {
        var key = new DrawDigest(passKey);
        command.Material.AddTo(ref key);
        key.Add(command.Properties is not null);
        command.Properties?.AddTo(ref key);
        key.Add(command.Texture, isDrawnApart: command.Mesh is null);
        key.Add(command.Clip);
        key.Add(command.IgnoresDepth);
        key.Add(command.Mesh);

        // Batched vertices have been through the transform already, which is that of the run's first renderer.
        if (command.Mesh is not null)
            key.Add(command.Transform);
        return key.Value;
    }

    // The vertices that the indices reach, in their order: where they point counts, not where they are kept. So the indices
    // count from the lowest of them, and the vertices from there to the highest count as they lie: the same draw kept
    // elsewhere in the batch has the same key, and one vertex that no index of the piece reaches can only cost a redraw.
    // Of a texture that cameras draw into, what was drawn where those vertices' coordinates reach counts too.
    private ulong VertexKey(ulong state, ReadOnlySpan<int> indices, TextureBase? texture)
    {
        var (low, high) = (int.MaxValue, int.MinValue);
        foreach (var index in indices)
            (low, high) = (Math.Min(low, index), Math.Max(high, index));

        var key = new DrawDigest(state);
        key.Add(indices.Length);
        for (var i = 0; i < indices.Length; i += 2)
            key.Add(((ulong)(uint)(indices[i] - low) << 32) | (uint)(i + 1 < indices.Length ? indices[i + 1] - low : -1));

        var reached = batch.Vertices[low..(high + 1)];
        key.AddMany(MemoryMarshal.Cast<Vertex, float>(reached));

        // Filtering reads half a texel beyond the coordinates: a picture of a part keeps them that far inside it.
        if (texture is RenderTexture target)
        {
            var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (ref readonly var vertex in reached)
                (least, most) = (Vector2.Min(least, vertex.UV), Vector2.Max(most, vertex.UV));
            key.Add(target.LastDrawnWithin(new PixelRect(0, 0, target.Width, target.Height).Portion(Rect.FromMinMax(least, most))));
        }

        return key.Value;
    }
}
