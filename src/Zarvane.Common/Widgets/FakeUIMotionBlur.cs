using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Engine.Tweens;
using Zarvane.Engine.Ui;

namespace Zarvane.Common.Widgets;

/// <summary>Fades a blurred picture in over the image on its object, the more the faster it moves.</summary>
public sealed class FakeUIMotionBlur : UiBehaviour
{
    /// <summary>In world units a second: the blur starts at the lower speed and is full at the higher.</summary>
    public float minVelocity;
    public float maxVelocity;
    public Ease fadingEase = Ease.Linear;

    /// <summary>With none, the image's own.</summary>
    public Sprite? blurredSprite;
    public Color blurColor = Color.White;

    private readonly Image _blurred = new();
    private Vector3 _lastPosition;

    protected override void OnCreate()
    {
        (_blurred.Sprite, _blurred.Color) = (blurredSprite ?? Object.Get<Image>().Sprite, blurColor.WithAlpha(0));
        Object.Add(new SceneObject("BlurredImage", new UiRect { SizeDelta = Rect.Size }).With(_blurred));
        _blurred.SetNativeSize();
    }

    protected override void OnEnable() => _lastPosition = Transform.Position;

    protected override void OnUpdate()
    {
        if (Clock.Delta == 0)
            return;

        var speed = Vector3.Distance(Transform.Position, _lastPosition) / Clock.Delta;
        _lastPosition = Transform.Position;
        _blurred.Alpha = fadingEase.Evaluate(Scalar.InverseLerp(minVelocity, maxVelocity, speed));
    }
}
