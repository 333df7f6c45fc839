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
    private SceneObject? _putAway;
    private Action? _receive;
    private bool _isSplashing;

    public override void Cancel()
    {
    }

    protected override void StartTransferInternal()
    {
        _receiveControllers.Add(new ReceiveController(Transfer, settings, View));
        doAction = _receive ??= DoActionNormal;

        // What is left of the last splash here goes, as this pour's starts afresh.
        if (_particleSystem is { IsAlive: true } current)
            Quench(current);
        if (_putAway is { IsAlive: true } last && Spares.Current.Holds(last))
            Quench(last);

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
            // Among the scene's roots, where it outlives the board, which is built anew for every level. It is placed on
            // the surface in every frame.
            var scene = View.Object.Scene!;
            _particleSystem = Spares.Current.Take(template, scene, IsSpent) ?? scene.Add(template());
            _sprays.Clear();
            AddSprays(_particleSystem, _sprays);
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

        // Its last particles fly on, and then it is ready for another pour into any container.
        _isSplashing = false;
        foreach (var particles in _sprays)
            particles.Stop();
        if (settings.LiquidStreamSettings?.ParticleSystem is { } template && _particleSystem is { } splash)
            Spares.Current.Put(template, splash);
        (_particleSystem, _putAway) = (null, _particleSystem);
        _sprays.Clear();
    }

    private static void Quench(SceneObject splash)
    {
        for (var i = 0; i < splash.Behaviours.Count; i++)
        {
            if (splash.Behaviours[i] is ParticleSystem particles)
            {
                particles.Stop();
                particles.Emitter.Clear();
            }
        }

        for (var i = 0; i < splash.Children.Count; i++)
            Quench(splash.Children[i]);
    }

    private static bool IsSpent(SceneObject splash)
    {
        for (var i = 0; i < splash.Behaviours.Count; i++)
        {
            if (splash.Behaviours[i] is ParticleSystem { Emitter.IsPlaying: true })
                return false;
        }

        for (var i = 0; i < splash.Children.Count; i++)
        {
            if (!IsSpent(splash.Children[i]))
                return false;
        }

        return true;
    }

    // Walked by hand, as a query over the tree allocates.
    private static void AddSprays(SceneObject splash, List<ParticleSystem> sprays)
    {
        for (var i = 0; i < splash.Behaviours.Count; i++)
        {
            if (splash.Behaviours[i] is ParticleSystem particles)
                sprays.Add(particles);
        }

        for (var i = 0; i < splash.Children.Count; i++)
            AddSprays(splash.Children[i], sprays);
    }
}
