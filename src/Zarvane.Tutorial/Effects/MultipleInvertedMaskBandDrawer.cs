/*
 * Hands out ids for bands and advances each band once per update until it has ended. RemoveEffect
 * only begins the closing, so a band stays in the dictionary until its animation is over.
 */
using Zarvane.Tutorial.Targets;

namespace Zarvane.Tutorial.Effects;

/// <summary>Opens capsule-shaped holes, each made of three holes of a mask controller. Its ids are never reused.</summary>
public sealed class MultipleInvertedMaskBandDrawer : Behaviour
{
    public required MultipleInvertedMaskController brain;

    private readonly Dictionary<int, BandMaskController> _controllers = [];
    private int _id;

    public int AddEffect(RectProvider target, BandMaskData data)
    {
        // Checked up front so that a band is not added in part: of 8 slots, two bands leave 2.
        if (brain.RemainingTarget < BandMaskController.PieceCount)
        {
            Log.Info("Not enough Targets remaining in the controller");
            return AUIShaderTargetEffectController.NoEffect;
        }

        Log.Info("Add effect ");
        _controllers[_id] = new BandMaskController(brain, target, data);
        return _id++;
    }

    public void RemoveEffect(int id) => _controllers.GetValueOrDefault(id)?.Stop();

    protected override void OnUpdate()
    {
        // Dictionary permits Remove during its own enumeration, but adding an entry here would
        // throw.
        foreach (var (id, band) in _controllers)
        {
            band.Process();
            if (!band.IsRunning)
                _controllers.Remove(id);
        }
    }
}
