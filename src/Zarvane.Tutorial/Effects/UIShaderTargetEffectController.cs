using Zarvane.Engine.Rendering;
using Zarvane.Tutorial.Targets;

namespace Zarvane.Tutorial.Effects;

public readonly record struct RunningController(int index, RectProvider target);

/// <summary>
/// A full-screen shader that highlights several targets, each animated in a slot of its own. The shader works in a square
/// as high as the screen and centred on it; see <c>assets/shaders/include/targets.glsl</c>.
/// </summary>
public abstract class UIShaderTargetEffectController<T> : AUIShaderTargetEffectController where T : TargetControllerData
{
    /// <summary>The length of the shaders' arrays.</summary>
    public const int MaxTarget = 8;

    /// <summary>The share of the square that lies beyond each side of the screen.</summary>
    private const float SideMargin = (Screen.Height - Screen.Width) / (2f * Screen.Height);

    private static readonly ShaderProperty TargetCenters = "_TargetCenters";
    private static readonly ShaderProperty TargetSizes = "_TargetSizes";
    private static readonly ShaderProperty NTarget = "_NTarget";

    private readonly List<RunningController> _runningControllers = new(MaxTarget);
    private readonly TargetEffectController<T>[] _controllers =
        [.. Enumerable.Range(0, MaxTarget).Select(_ => new TargetEffectController<T>())];

    public int RemainingTarget => MaxTarget - _runningControllers.Count;

    /// <summary>By shader entry, not by slot: the newest target comes first.</summary>
    protected Vector4[] Centers { get; } = new Vector4[MaxTarget];

    protected Vector4[] Sizes { get; } = new Vector4[MaxTarget];

    /// <summary>A point off the screen is first moved to its edge.</summary>
    public static Vector2 ScreenPosToShaderPos(Vector2 point) => new(
        Scalar.Lerp(SideMargin, 1f - SideMargin, point.X / Screen.Width), Scalar.Clamp01(point.Y / Screen.Height));

    public int AddEffect(Target target, T data) => AddEffect(target.targetRectProvider, data);

    /// <returns>The slot, or -1 when there is none free or the data cannot be shown.</returns>
    public int AddEffect(RectProvider target, T data)
    {
        if (RemainingTarget <= 0)
        {
            Log.Warning($"Max Vignette Reached {MaxTarget}, consider updating MaxTarget and array size in the associated shader");
            return NoEffect;
        }

        var slot = Array.FindIndex(_controllers, static controller => !controller.IsRunning);
        if (!SetControllerData(_controllers[slot], data))
            return NoEffect;

        _runningControllers.Add(new RunningController(slot, target));
        _controllers[slot].Play();
        return slot;
    }

    public override void RemoveEffect(int id) => _controllers[id].Stop();

    public void RemoveEffect(RectProvider target)
    {
        if (_runningControllers.FindIndex(running => running.target == target) is >= 0 and var entry)
            RemoveEffect(_runningControllers[entry].index);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        const float overhang = (Screen.Height - Screen.Width) / (2f * Screen.Width);
        background.Rect.AnchorMin = new Vector2(-overhang, 0f);
        background.Rect.AnchorMax = new Vector2(1f + overhang, 1f);
        background.Rect.SizeDelta = Vector2.Zero;
        UpdateMaterial(0);
    }

    // Late, so that a highlight never trails a target that moved in this frame.
    protected override void OnLateUpdate()
    {
        var nTarget = 0;
        for (var entry = _runningControllers.Count - 1; entry >= 0; entry--)
        {
            var (slot, target) = _runningControllers[entry];
            var controller = _controllers[slot];
            if (!target.TryGetScreenRect(out var rect) && !controller.IsLeaving)
                controller.Stop();

            if (controller is { IsLeaving: true, WasDrawn: false })
                controller.Finish();
            else
                Apply(controller, rect, nTarget++);

            if (!controller.IsRunning)
                Release(entry);
        }

        UpdateMaterial(nTarget);
    }

    // What was on its way out must not flash up when the overlay is next shown.
    protected override void OnDisable()
    {
        for (var entry = _runningControllers.Count - 1; entry >= 0; entry--)
        {
            if (_controllers[_runningControllers[entry].index].IsLeaving)
                Release(entry);
        }

        UpdateMaterial(0);
    }

    /// <returns>False refuses the data, and leaves the slot free.</returns>
    protected virtual bool SetControllerData(TargetEffectController<T> controller, T data)
    {
        controller.SetData(data);
        return true;
    }

    /// <summary>Advances a slot and writes it to the shader entry <paramref name="index"/>.</summary>
    protected virtual TargetShaderOutput Apply(TargetEffectController<T> controller, ScreenRect rect, int index)
    {
        var output = controller.Apply(ScreenPosToShaderPos(rect.Center), rect.Size / Screen.Height, rect.Rotation);
        Centers[index] = new Vector4(output.Center, 0f, 0f);
        Sizes[index] = new Vector4(output.Radius, 0f, 0f);
        return output;
    }

    protected virtual void UpdateMaterial(int nTarget)
    {
        Material.SetVectorArray(TargetCenters, Centers);
        Material.SetVectorArray(TargetSizes, Sizes);
        Material.SetFloat(NTarget, nTarget);
    }

    private void Release(int entry)
    {
        var slot = _runningControllers[entry].index;
        _runningControllers.RemoveAt(entry);
        _controllers[slot].Finish();
        RaiseEffectEnded(slot);
    }
}
