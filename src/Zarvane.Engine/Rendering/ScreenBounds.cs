namespace Zarvane.Engine.Rendering;

/// <summary>The pixels of its pass that a draw command can touch, found from its vertices or its mesh's box.</summary>
internal static class ScreenBounds
{
    // Real pixels: an edge that a shader smooths spills half a pixel beyond its triangle, and rounding may lose another.
    // Batched triangles and meshes that stay within their box are given this much.
    private const int BatchMargin = 2;

    // Logical pixels. Outlines and glows are grown on the screen by vertex shaders, by up to this much unless they say.
    private const float MeshMargin = 16;

    // A vertex shader may also turn a mesh about its upright axis (a glass faces the camera), tilt it (a liquid's surface)
    // or grow it along its normals (a halo): the box that holds the mesh turned about that axis, grown on each side by an
    // eighth of its size, and upwards and downwards by a quarter of its width more, holds all of that.
    private const float MeshGrowth = 0.125f;

    // A flat pool whose shader does not say how far it tilts is given room for a slope of this much.
    private const float MeshTilt = 0.25f;

    /// <remarks>
    /// A shader that keeps the vertices where they are, or only pushes them outwards on the screen, draws nothing beyond
    /// their own extent, which for a round or a turned mesh lies well inside its box's: a swinging part then damages less,
    /// and fewer of the still meshes round it are drawn again.
    /// </remarks>
    public static PixelRect OfMesh(Mesh mesh, in DrawCommand command, in RenderPass pass, in Matrix4x4 viewProjection)
    {
        var shader = command.Material.Shader;
        if (!shader.IsWithinMesh && !shader.IsGrownOnScreen)
            return OfBox(mesh.Bounds, command, pass, viewProjection);
        if (mesh.VertexCount == 0)
            return default;

        var margin = shader.IsWithinMesh ? BatchMargin : GrownMargin(command, pass);
        var area = mesh.Projection.Of(mesh, command.Transform * viewProjection) is var (min, max)
            ? ToPixels(min, max, pass.Viewport, margin)
            : pass.Viewport;
        return Clipped(area, command.Clip, pass);
    }

    /// <summary>Of a part of a mesh command's mesh, given in the mesh's own space.</summary>
    public static PixelRect OfBox(Bounds box, in DrawCommand command, in RenderPass pass, in Matrix4x4 viewProjection)
    {
        var shader = command.Material.Shader;
        if (shader.IsWithinMesh)
            return Clipped(Project(box, command.Transform * viewProjection, pass.Viewport, BatchMargin), command.Clip, pass);

        // No vertex lies farther than this from the mesh's upright axis.
        var (low, high) = (box.Min, box.Max);
        var across = MathF.Sqrt(MathF.Max(low.X * low.X, high.X * high.X) + MathF.Max(low.Z * low.Z, high.Z * high.Z));
        if (shader.MostTilt > 0)
        {
            var tilted = box with { Size = box.Size + 2 * shader.MostTilt * across * Vector3.UnitY };
            return Clipped(Project(tilted, command.Transform * viewProjection, pass.Viewport, BatchMargin), command.Clip, pass);
        }

        if (shader.IsGrownOnScreen)
            return Clipped(Project(box, command.Transform * viewProjection, pass.Viewport, GrownMargin(command, pass)), command.Clip, pass);

        var margin = (int)MathF.Ceiling(MeshMargin * Scale(pass));
        var turned = Bounds.FromMinMax(new Vector3(-across, low.Y, -across), new Vector3(across, high.Y, across));
        var size = turned.Size;
        var grown = turned with { Size = size * (1 + 2 * MeshGrowth) + 2 * MeshTilt * size.X * Vector3.UnitY };
        return Clipped(Project(grown, command.Transform * viewProjection, pass.Viewport, margin), command.Clip, pass);
    }

    // Real pixels beyond the vertices that a shader grown on the screen may draw.
    private static int GrownMargin(in DrawCommand command, in RenderPass pass) =>
        command.Material.Shader.Growth is { } growth
            ? (int)MathF.Ceiling(Growth(growth, command) * Scale(pass)) + BatchMargin
            : (int)MathF.Ceiling(MeshMargin * Scale(pass));

    // Real pixels to a logical one.
    private static float Scale(in RenderPass pass) => (float)pass.ScreenArea.Height / Screen.Height;

    // An ink's width is set on its material, or on the renderer's block over it.
    private static float Growth(ShaderProperty growth, in DrawCommand command) =>
        command.Properties?.TryGet(growth, out var value) == true ? value.Vector.X : command.Material.GetFloat(growth);

    /// <summary>Of the batched triangles that these indices make.</summary>
    public static PixelRect OfVertices(DrawBatch batch, ReadOnlySpan<int> indices, Rect? clip, in RenderPass pass, in Matrix4x4 viewProjection)
    {
        if (indices.IsEmpty)
            return default;

        var vertices = batch.Vertices;
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var index in indices)
            (min, max) = (Vector3.Min(min, vertices[index].Position), Vector3.Max(max, vertices[index].Position));
        return Clipped(Project(Bounds.FromMinMax(min, max), viewProjection, pass.Viewport, BatchMargin), clip, pass);
    }

    private static PixelRect Clipped(PixelRect area, Rect? clip, in RenderPass pass)
    {
        if (clip is { } rect)
        {
            var fractions = new Rect(rect.X / Screen.Width, rect.Y / Screen.Height, rect.Width / Screen.Width, rect.Height / Screen.Height);
            area = area.Intersect(pass.ScreenArea.Portion(fractions));
        }

        // A multisampled edge that lies along the viewport's may reach a pixel beyond it.
        var viewport = pass.Viewport;
        return area.Intersect(viewport with { X = viewport.X - 1, Y = viewport.Y - 1, Width = viewport.Width + 2, Height = viewport.Height + 2 });
    }

    private static PixelRect Project(Bounds box, in Matrix4x4 toClip, PixelRect viewport, int margin)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = box.Center + box.Extents * new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner >> 1 & 2) - 1);
            var clip = Vector4.Transform(new Vector4(point, 1), toClip);

            // Behind the eye, where the projection turns over: all of the viewport, to be safe.
            if (clip.W < 1e-4f)
                return viewport;

            var device = new Vector2(clip.X, clip.Y) / clip.W;
            (min, max) = (Vector2.Min(min, device), Vector2.Max(max, device));
        }

        return ToPixels(min, max, viewport, margin);
    }

    /// <summary>Of an extent in device coordinates, grown by a margin of whole pixels.</summary>
    private static PixelRect ToPixels(Vector2 min, Vector2 max, PixelRect viewport, int margin)
    {
        var (origin, size) = (new Vector2(viewport.X, viewport.Y), new Vector2(viewport.Width, viewport.Height));
        var (low, high) = (origin + (min + Vector2.One) / 2 * size, origin + (max + Vector2.One) / 2 * size);

        // Far off screen, the figures would overflow an int.
        low = Vector2.Clamp(low, origin - size, origin + 2 * size);
        high = Vector2.Clamp(high, origin - size, origin + 2 * size);
        var (x, y) = ((int)MathF.Floor(low.X) - margin, (int)MathF.Floor(low.Y) - margin);
        return new PixelRect(x, y, (int)MathF.Ceiling(high.X) + margin - x, (int)MathF.Ceiling(high.Y) + margin - y);
    }
}
