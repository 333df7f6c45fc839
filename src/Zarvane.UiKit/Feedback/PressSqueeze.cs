using Zarvane.Engine.Ui;

namespace Zarvane.UiKit.Feedback;

/// <summary>
/// Shrinks a card or a picture a little while it is pressed. It gives way when something else scales the object.
/// </summary>
public sealed class PressSqueeze(Control control) : UiBehaviour
{
    private const float Shrink = 0.05f;
    private const float Seconds = 0.09f;

    private Vector3 _rest;
    private Vector3 _written;
    private float _depth;
    private bool _wasTapped;

    protected override void OnCreate() => control.Tapped += () => _wasTapped = true;

    protected override void OnDisable()
    {
        if (_depth > 0 && Transform.LocalScale == _written)
            Transform.LocalScale = _rest;
        (_depth, _wasTapped) = (0, false);
    }

    protected override void OnLateUpdate()
    {
        if (_depth == 0 || Transform.LocalScale != _written)
            (_rest, _depth) = (Transform.LocalScale, 0);

        _depth = _wasTapped ? 1 : Scalar.MoveTowards(_depth, control.IsPressed ? 1 : 0, Clock.UnscaledDelta / Seconds);
        _wasTapped = false;
        Transform.LocalScale = _written = _rest * (1 - Shrink * _depth);
    }
}
