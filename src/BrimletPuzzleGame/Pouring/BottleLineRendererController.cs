using BrimletPuzzleGame.Bottles;
using BrimletPuzzleGame.Core;
using Zarvane.Engine.Rendering;

namespace BrimletPuzzleGame.Pouring;

/// <summary>The stream of a bottle's pour. It reaches the target's bottom, and the liquid there hides the rest of it.</summary>
public sealed class BottleLineRendererController : Behaviour
{
    public float _lineRendererPouringDistance = 1;

    private LineRenderer? _lineRenderer;

    public float LineRendererPouringDistance => _lineRendererPouringDistance;

    public void InitializeLineRenderer(BottleData bottleData)
    {
        _lineRenderer = GameManager.Instance.GetLineRenderer();
        _lineRenderer.StartColor = _lineRenderer.EndColor = GameManager.GetColorFromIndex(bottleData.TopColorIndex);
    }

    /// <summary>Shows the stream; only a pour's first call places it.</summary>
    public void SetLineRenderer(Transform chosenRotationPoint, float lineRendererPouringDistance)
    {
        if (_lineRenderer is not { Enabled: false } line)
            return;

        line.SetPosition(0, chosenRotationPoint.Position);
        line.SetPosition(1, chosenRotationPoint.Position + Vector3.Down * lineRendererPouringDistance);
        line.Enabled = true;
    }

    public void ReleaseLineRenderer()
    {
        if (_lineRenderer is not null)
            GameManager.Instance.ReleaseLineRenderer(_lineRenderer);
        _lineRenderer = null;
    }
}
