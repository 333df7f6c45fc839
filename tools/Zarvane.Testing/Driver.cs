using Zarvane.Engine.Input;
using Zarvane.Engine.Physics;
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;

namespace Zarvane.Testing;

/// <summary>
/// Plays as a person does: it finds things by name and touches the screen where they are, through the real hit tests.
/// A name such as "Undo/Price" means an object "Price" anywhere below an object "Undo".
/// </summary>
public class Driver(
    IEnumerable<SceneDefinition> scenes,
    Func<HostEnvironment, HostEnvironment>? adjust = null,
    Func<HostEnvironment, IHost>? makeHost = null) : Sandbox(scenes, adjust, makeHost)
{
    /// <summary>Whether an object is active, not faded out, and, in the UI, on the screen.</summary>
    public static bool IsVisible(SceneObject target)
    {
        for (var owner = target; owner is not null; owner = owner.Parent)
        {
            if (owner.Find<CanvasGroup>() is { Enabled: true, Alpha: < 0.01f })
                return false;
        }

        return target.IsActive
            && target.Transform.LossyScale.X != 0f
            && (target.Transform is not UiRect rect || rect.ScreenRect.Grow(0.01f).Overlaps(Screen.Area.Grow(-1f)));
    }

    /// <summary>The middle of an object on the screen.</summary>
    public static Vector2 PointOf(SceneObject target) => target.Transform is UiRect rect
        ? rect.ScreenRect.Center
        : Camera.Main!.WorldToScreenPoint(target.FindInChildren<Collider>()?.Bounds.Center ?? target.Transform.Position).XY;

    /// <summary>Whether a tap on the middle of an object would reach it now.</summary>
    public static bool CanTap(SceneObject target)
    {
        if (!IsVisible(target) || PointOf(target) is var point && (!Screen.Area.Contains(point) || UiPointer.IsStrayTap(point)))
            return false;

        if (UiPointer.HitTest(point) is { } graphic)
        {
            var clicked = UiPointer.ClickTargetAt(point) ?? graphic.Object;
            return clicked.Find<Control>() is not ({ IsUsable: false } or { HasAppeared: false })
                && (clicked.IsSelfOrBelow(target) || target.IsSelfOrBelow(clicked));
        }

        return target.Transform is not UiRect
            && Raycaster.Cast(Camera.Main!.ScreenPointToRay(point), out var hit)
            && hit.Collider.Object.IsSelfOrBelow(target);
    }

    /// <summary>The active objects of a name, visible or not.</summary>
    public IEnumerable<SceneObject> FindAll(string name)
    {
        var parts = name.Split('/');
        return Stage.Objects().Where(candidate => candidate.Name == parts[^1] && IsBelow(candidate, parts.AsSpan(..^1)));
    }

    public bool IsShown(string name) => FindAll(name).Any(IsVisible);

    public bool CanTap(string name) => FindAll(name).Any(CanTap);

    /// <summary>Waits for an object to be shown.</summary>
    public SceneObject WaitFor(string name, float limit = 30f)
    {
        RunUntil(() => IsShown(name), limit, $"\"{name}\" is shown");
        return FindAll(name).First(IsVisible);
    }

    public void WaitUntilGone(string name, float limit = 30f) => RunUntil(() => !IsShown(name), limit, $"\"{name}\" is gone");

    /// <summary>The text of the first label on or below an object, once that is shown.</summary>
    public string TextOf(string name) => WaitFor(name).FindInChildren<Label>()!.Text;

    /// <summary>Waits until an object can be tapped, and taps it.</summary>
    public void Tap(string name, float limit = 30f)
    {
        try
        {
            RunUntil(() => CanTap(name), limit, $"\"{name}\" can be tapped");
        }
        catch (TimeoutException timeout) when (FindAll(name).FirstOrDefault(IsVisible) is { } shown)
        {
            throw new TimeoutException($"{timeout.Message}A tap there hits {UiPointer.HitTest(PointOf(shown))}");
        }

        TapAt(PointOf(FindAll(name).First(CanTap)));
    }

    public void Tap(SceneObject target, float limit = 30f)
    {
        RunUntil(() => CanTap(target), limit, $"{target} can be tapped");
        TapAt(PointOf(target));
    }

    /// <summary>A hasty double tap: the second lands on the same spot, whatever is there by then.</summary>
    public void TapTwice(string name)
    {
        RunUntil(() => CanTap(name), 30f, $"\"{name}\" can be tapped");
        var point = PointOf(FindAll(name).First(CanTap));
        TapAt(point);
        TapAt(point);
    }

    /// <summary>Presses and releases within one frame, whatever is there.</summary>
    public void TapAt(Vector2 point, int nFinger = 1)
    {
        Engine.Input.Press(point, nFinger);
        Engine.Input.Release(point);
        Step();
    }

    public void Swipe(Vector2 from, Vector2 to, int frames = 8)
    {
        Engine.Input.Press(from);
        Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            Engine.Input.Move(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        Engine.Input.Release(to);
        Step();
    }

    /// <summary>Turns the wheel over a point; positive notches scroll toward the top.</summary>
    public void Scroll(Vector2 at, float notches)
    {
        Engine.Input.Move(at);
        Engine.Input.Scroll(new Vector2(0f, notches));
        Step();
    }

    /// <summary>Turns the wheel over the list that holds an object, until the object has come to rest in view.</summary>
    public SceneObject ScrollTo(string name)
    {
        const float Margin = 200f;
        RunUntil(() => FindAll(name).Any(), what: $"\"{name}\" exists");
        var target = FindAll(name).First();
        var view = target.FindInParents<ScrollView>()!.Object.Rect.ScreenRect;

        for (var before = float.NaN; PointOf(target).Y is var y && y != before; before = y)
        {
            if (MathF.Abs(y - view.Center.Y) < view.Height / 2f - Margin)
                break;

            Scroll(view.Center, 2f * Scalar.Sign(y - view.Center.Y));
            RunFor(0.6f);
        }

        return target;
    }

    public void Press(Key key)
    {
        Engine.Input.SetKey(key, isDown: true);
        Engine.Input.SetKey(key, isDown: false);
        Step();
    }

    public void SetFocus(bool hasFocus)
    {
        Engine.Input.SetFocus(hasFocus);
        Step();
    }

    private static bool IsBelow(SceneObject candidate, ReadOnlySpan<string> ancestors)
    {
        for (var owner = candidate.Parent; owner is not null && !ancestors.IsEmpty; owner = owner.Parent)
        {
            if (owner.Name == ancestors[^1])
                ancestors = ancestors[..^1];
        }

        return ancestors.IsEmpty;
    }
}
