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

    // The splash of this container's last pour: held, splashing or not, or put away while its last particles fly on.
    private SceneObject? _particleSystem;
    private Action? _receive;
    private bool _isSplashing;
    private bool _isPutAway;
    private bool _quenchesWhenGone;

    public override void Cancel()
    {
    }

    protected override void StartTransferInternal()
    {
        _receiveControllers.Add(new ReceiveController(Transfer, settings, View));
        doAction = _receive ??= DoActionNormal;

        // What is left of the last splash goes, as this pour's starts afresh.
        QuenchOwnSplash();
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

    // A splash is put away when it stops, and taken again by a pour into any container once its last particles are gone:
    // a pour then allocates nothing for it. It stands among the scene's roots, where it outlives the board, which is built
    // anew for every level, and it is placed on the surface in every frame.
    private void StartSplash()
    {
        if (settings.LiquidStreamSettings?.ParticleSystem is not { } template)
            return;

        var scene = View.Object.Scene!;
        if (_particleSystem is not { IsAlive: true } own || (_isPutAway && !Spares.Current.TakeBack(template, own)))
        {
            _particleSystem = Spares.Current.Take(template, scene, IsSpent) ?? scene.Add(template());
            _sprays.Clear();
            AddSprays(_particleSystem, _sprays);
        }

        // Its particles go with the container, as they would if they were the container's own.
        if (!_quenchesWhenGone)
        {
            View.Object.Lifetime.Register(static animation => ((LiquidReceiveAnimation)animation!).LetGoOfSplash(), this);
            _quenchesWhenGone = true;
        }

        (_isSplashing, _isPutAway) = (true, false);

        foreach (var particles in _sprays)
        {
            particles.Emitter.StartColor = Transfer.To.TopColor + View.TopColorShader;
            particles.Play();
        }
    }

    private void StopSplash()
    {
        if (!_isSplashing || settings.LiquidStreamSettings?.ParticleSystem is not { } template || _particleSystem is null)
            return;

        // Its last particles fly on.
        _isSplashing = false;
        foreach (var particles in _sprays)
            particles.Stop();
        Spares.Current.Put(template, _particleSystem);
        _isPutAway = true;
    }

    private void LetGoOfSplash()
    {
        QuenchOwnSplash();
        if (!_isPutAway && _particleSystem is { IsAlive: true } splash
            && settings.LiquidStreamSettings?.ParticleSystem is { } template)
        {
            Spares.Current.Put(template, splash);
        }

        (_particleSystem, _isPutAway) = (null, false);
    }

    /// <summary>Stops the splash and drops its particles, unless another pour has taken it since.</summary>
    private void QuenchOwnSplash()
    {
        if (_particleSystem is { IsAlive: true } splash && settings.LiquidStreamSettings?.ParticleSystem is { } template
            && (!_isPutAway || Spares.Current.Holds(template, splash)))
        {
            foreach (var particles in _sprays)
            {
                particles.Stop();
                particles.Emitter.Clear();
            }
        }

        _isSplashing = false;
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
