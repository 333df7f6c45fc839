using Zarvane.Engine.Rendering;

namespace BrimletPuzzleGame.Core;

// The pool of the lines that draw the streams.
public sealed partial class GameManager
{
    public required Func<LineRenderer> lineRenderer;

    private readonly Stack<LineRenderer> _pool = new(10);
    private readonly List<LineRenderer> _gettedLineRenderers = [];

    /// <summary>A line that is not enabled yet.</summary>
    public LineRenderer GetLineRenderer()
    {
        var line = _pool.TryPop(out var spare) ? spare : Object.Spawn(lineRenderer());
        line.Enabled = false;
        line.Object.SetActive(true);
        _gettedLineRenderers.Add(line);
        return line;
    }

    /// <summary>Does nothing for a line that is already back.</summary>
    public void ReleaseLineRenderer(LineRenderer lr)
    {
        if (!_gettedLineRenderers.Remove(lr))
            return;

        lr.Enabled = false;
        lr.Object.SetActive(false);
        _pool.Push(lr);
    }

    public void ResetAllLineRenderers()
    {
        while (_gettedLineRenderers is [.., var last])
            ReleaseLineRenderer(last);
    }
}
