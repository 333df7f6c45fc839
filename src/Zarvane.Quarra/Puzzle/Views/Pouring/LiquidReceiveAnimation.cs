using Zarvane.Engine.Rendering.Particles;
using Zarvane.Engine.Tweens;
using Zarvane.Quarra.Puzzle.Settings.Animations;
using Zarvane.Quarra.Puzzle.Views.Animations;
using Zarvane.Quarra.Puzzle.Views.Liquids;

namespace Zarvane.Quarra.Puzzle.Views.Pouring;

/// <summary>
/// The target's side of every pour into a container: its level rises under a splash until the last has arrived.
/// </summary>
public sealed class LiquidReceiveAnimation : ContainerTransferAnimation<ALiquidContainerFacade>
{
    private const float SplashLingerSeconds = 10;

    public required LiquidTransferAnimationSettings settings;

    private readonly List<ReceiveController> _receiveControllers = [];
    private SceneObject? _particleSystem;

    public override void Cancel()
    {
    }

    protected override void StartTransferInternal()
    {
        _receiveControllers.Add(new ReceiveController(Transfer, settings, View));
        doAction = DoActionNormal;
        _particleSystem?.Destroy();
        _particleSystem = null;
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

        if (_particleSystem is null && _receiveControllers[^1].HasArrived)
            StartSplash();
        _particleSystem?.Transform.Position = View.GetFillPosition();
    }

    private void StartSplash()
    {
        if (settings.LiquidStreamSettings?.ParticleSystem is not { } template)
            return;

        _particleSystem = template();
        View.Object.Add(_particleSystem);
        foreach (var particles in _particleSystem.FindAllInChildren<ParticleSystem>())
        {
            particles.Emitter.StartColor = Transfer.To.TopColor + View.TopColorShader;
            particles.Play();
        }
    }

    private void StopSplash()
    {
        if (_particleSystem is not { } splash)
            return;

        foreach (var particles in splash.FindAllInChildren<ParticleSystem>())
            particles.Stop();
        Tween.After(splash, SplashLingerSeconds, splash.Destroy);
    }
}
