using Zarvane.Engine.Rendering;
using Zarvane.Engine.Rendering.Sprites;

namespace BrimletPuzzleGame.LevelScripts;

/// <summary>Keeps the sprite on its object as large as an orthographic camera's view, which zooms with the level.</summary>
public sealed class FillView : Behaviour
{
    public required Camera camera;

    protected override void OnLateUpdate() => Object.Get<SpriteRenderer>().Size = camera.HalfSizeAt(0) * 2;
}
