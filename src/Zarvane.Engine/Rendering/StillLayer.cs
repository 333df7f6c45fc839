using System.Runtime.InteropServices;

namespace Zarvane.Engine.Rendering;

/// <summary>
/// Keeps the solids of a pass of the window that stand still in a picture of their own, with the depth that they leave,
/// and lays that picture in their place: a frame drawn again for what moves among them (a turning wheel, a bubbling
/// liquid, sparkles over them) then draws one quad where it drew every solid that its areas reach.
/// </summary>
/// <remarks>
/// The picture takes the place of the first solid of a run of them, from a pass's first solid up to the first draw that is
/// not one, since what blends between them depends on the order; the solids that it does not hold are drawn after it, in
/// turn, into the depth that it lays down. So that nothing looks different, it holds a still solid only where none of those
/// drawn after it came before that solid and reaches its pixels: a solid drawn in turn that would then come after one that
/// smoothed its edge over it, or that meets it at one depth, would change their pixels. A solid faded by its alpha is not
/// pictured, as it shows what lies behind it. The picture's colours are blended before it is laid, which may round a
/// part-covered pixel by a step.
/// <para>
/// A solid counts as still once it has kept its look for a while, and the picture is drawn once the still solids have
/// been the same for two steps: a model that moves as a whole (shaken, or swiped past) is drawn as before, rather than
/// pictured in every frame, and a part that moves now and then is drawn as it moves, rather than pictured each time it stops.
/// </para>
/// </remarks>
internal sealed class StillLayer
{
    // Fewer solids than this cost less to draw than a picture costs to keep.
    private const int FewestSolids = 4;

    // Steps that a solid must keep its look for to count as still: a quarter of a second.
    private const int RestingSteps = 15;

    private static readonly ShaderProperty Origin = "_LayerOrigin";
    private static readonly ShaderProperty ViewportPixels = "_ViewportPixels";

    private readonly List<int> _still = [];

    // Where the solids of the run that are drawn in turn, after the picture, can reach.
    private readonly List<PixelRect> _left = [];

    // Of each solid of the run, by its place in it: its key, and the step at which that last changed.
    private readonly List<(ulong Key, int ChangedAt)> _solids = [];
    private readonly DrawBatch _batch = new();
    private readonly PropertyBlock _values = new();
    private readonly PropertyBlock _origin = new();
    private readonly Material _material = new("layer");
    private readonly Mesh _quad = Mesh.Quad(2, 2);
    private RenderTexture? _picture;
    private PixelRect _bounds;
    private int _first;
    private int _step;

    // Keys of the still solids: those in the picture, and those of the last step; 0 for none.
    private ulong _pictured;
    private ulong _seen;
    private bool _isLaid;

    /// <summary>Finds the pass's still solids, in a step, and whether the frame is to lay the picture in their place.</summary>
    public void Find(DrawBatch batch, in DrawKeys keys)
    {
        _step++;
        _still.Clear();
        _left.Clear();
        (_first, _bounds) = (-1, default);
        var key = new DrawDigest(3);
        var commands = batch.Commands;
        var length = 0;
        for (var c = 0; c < commands.Length; c++)
        {
            ref readonly var command = ref commands[c];
            var isSolid = command is { Mesh: not null, IgnoresDepth: false } && command.Material.State.Depth == DepthMode.Write;
            if (!isSolid && _first >= 0)
                break;
            if (!isSolid)
                continue;

            if (_first < 0)
                _first = c;
            var solidKey = keys.StateKey(command);
            var isStill = HasRested(length++, solidKey) && !command.IsAmbient && !command.Material.Shader.UsesTime;
            if (command.Bounds.IsEmpty)
                continue;
            if (!isStill || IsSeeThrough(command) || IsBehind(command.Bounds))
            {
                _left.Add(command.Bounds);
                continue;
            }

            _still.Add(c);
            key.Add(solidKey);
            _bounds = _bounds.Union(command.Bounds);
        }

        _solids.RemoveRange(length, _solids.Count - length);
        var isWorth = _still.Count >= FewestSolids;
        var wasSeen = isWorth && key.Value == _seen;
        _seen = isWorth ? key.Value : 0;
        _isLaid = isWorth && (wasSeen || _seen == _pictured);
        if (!isWorth)
            Release();
    }

    /// <summary>In a frame that is drawn: draws the picture if its solids changed, and puts it in their place in the batch.</summary>
    public void Lay(IGraphics graphics, in RenderPass pass, DrawBatch batch)
    {
        _bounds = _bounds.Intersect(pass.Viewport);
        if (!_isLaid || _bounds.IsEmpty)
            return;

        if (_pictured != _seen)
            Draw(graphics, pass, batch);

        // The quad, made from -1 to 1, is placed in clip space over the picture's bounds.
        var (view, area) = (pass.Viewport, _bounds);
        var scale = new Vector3((float)area.Width / view.Width, (float)area.Height / view.Height, 1);
        var middle = new Vector3(
            (2f * (area.X - view.X + (area.Width / 2f)) / view.Width) - 1,
            (2f * (area.Y - view.Y + (area.Height / 2f)) / view.Height) - 1,
            0);
        _origin.SetVector(Origin, new Vector4(area.X, area.Y, 0, 0));
        batch.Replace(CollectionsMarshal.AsSpan(_still), _first, new DrawCommand
        {
            Material = _material,
            Properties = _origin,
            Texture = _picture,
            Mesh = _quad,
            Transform = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(middle),
            Bounds = area,
        });
    }

    /// <summary>Lets the picture go: the pass has no still solids, or is gone.</summary>
    public void Release()
    {
        _picture?.Dispose();
        (_picture, _pictured, _isLaid) = (null, 0, false);
    }

    // Whether a solid drawn in turn before this one reaches its pixels: drawn after it, that one would hide what it smoothed
    // its edges over, or win where the two meet at one depth.
    private bool IsBehind(PixelRect bounds)
    {
        foreach (var left in _left)
        {
            if (!left.Intersect(bounds).IsEmpty)
                return true;
        }

        return false;
    }

    // A solid faded by its colour's alpha shows what moves behind it, which the picture's depth would hide.
    private static bool IsSeeThrough(in DrawCommand command)
    {
        ShaderValue color = default;
        var isSet = command.Properties?.TryGet(ShaderProperty.BaseColor, out color) == true
            || command.Material.TryGet(ShaderProperty.BaseColor, out color)
            || command.Material.Shader.Defaults.TryGet(ShaderProperty.BaseColor, out color);
        return isSet && color.Vector.W < 1;
    }

    // Whether the run's solid at this place has looked the same for a while.
    private bool HasRested(int place, ulong key)
    {
        if (place == _solids.Count)
            _solids.Add((key, _step));
        else if (_solids[place].Key != key)
            _solids[place] = (key, _step);
        return _step - _solids[place].ChangedAt >= RestingSteps;
    }

    private void Draw(IGraphics graphics, in RenderPass pass, DrawBatch batch)
    {
        if (_picture is not { } picture || picture.Width != _bounds.Width || picture.Height != _bounds.Height)
        {
            _picture?.Dispose();
            _picture = picture = new RenderTexture(_bounds.Width, _bounds.Height) { Name = "Still solids", HasReadableDepth = true };
        }

        _batch.Begin(batch.Camera);
        foreach (var c in _still)
            _batch.AddMeshCommand(batch.Commands[c]);

        // The picture's pixels are the window's, from the corner of its bounds on.
        var (dx, dy) = (-_bounds.X, -_bounds.Y);
        var viewport = pass.Viewport with { X = pass.Viewport.X + dx, Y = pass.Viewport.Y + dy };
        var screen = pass.ScreenArea with { X = pass.ScreenArea.X + dx, Y = pass.ScreenArea.Y + dy };
        _values.CopyFrom(pass.Values);
        _values.SetVector(ViewportPixels, new Vector4(viewport.X, viewport.Y, viewport.Width, viewport.Height));
        graphics.Draw(new RenderPass(picture, screen, viewport, Color.Clear, _values, pass.Globals), _batch);
        _pictured = _seen;
    }
}
