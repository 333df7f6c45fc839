using Zarvane.Engine.Rendering.Particles;
using Zarvane.Quarra.Puzzle.Settings.Animations;
using Zarvane.Quarra.Puzzle.Views.Animations;
using Zarvane.Quarra.Puzzle.Views.Liquids;

namespace Zarvane.Quarra.Puzzle.Views.Pouring;

/// <summary>
/// The target's side of every pour into a container: its level rises under a splash until the last has arrived.
/// </summary>
public sealed class LiquidReceiveAnimation : ContainerTransferAnimation<ALiquidContainerFacade>
{
    public required LiquidTransferAnimationSettings settings;

    private readonly List<ReceiveController> _receiveControllers = [];
    private readonly List<ParticleSystem> _sprays = [];
    private SceneObject? _particleSystem;
    private Action? _receive;
    private bool _isSplashing;

    public override void Cancel()
    {
    }

    protected override void StartTransferInternal()
    {
        _receiveControllers.Add(new ReceiveController(Transfer, settings, View));
        doAction = _receive ??= DoActionNormal;

        // What is left of the last splash goes, as this pour's starts afresh.
        foreach (var particles in _sprays)
        {
            particles.Stop();
            particles.Emitter.Clear();
        }

        _isSplashing = false;
    }

    private void DoActionNormal()
    {
        for (var i = _receiveControllers.Count - 1; i >= 0; i--)
        {
            _receiveControllers[i].Process();
            if (_receiveControllers[i].Finished)
                _receiveControllers.RemoveAt(i);
        }

        if (_receiveControllers.Count == 0)
        {
            StopSplash();
            Finish();
            return;
        }

        if (!_isSplashing && _receiveControllers[^1].HasArrived)
            StartSplash();
        if (_isSplashing)
            _particleSystem?.Transform.Position = View.GetFillPosition();
    }

    // The splash is kept for the container's next pours, which then allocate nothing for it. Between them it has no
    // particles, and a particle system without any costs nothing.
    private void StartSplash()
    {
        if (settings.LiquidStreamSettings?.ParticleSystem is not { } template)
            return;

        _isSplashing = true;
        if (_particleSystem is not { IsAlive: true })
        {
            _particleSystem = template();
            View.Object.Add(_particleSystem);
            _sprays.Clear();
            _sprays.AddRange(_particleSystem.FindAllInChildren<ParticleSystem>());
        }

        foreach (var particles in _sprays)
        {
            particles.Emitter.StartColor = Transfer.To.TopColor + View.TopColorShader;
            particles.Play();
        }
    }

    private void StopSplash()
    {
        if (!_isSplashing)
            return;

        // Its last particles fly on.
        _isSplashing = false;
        foreach (var particles in _sprays)
            particles.Stop();
    }
}
