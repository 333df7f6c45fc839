/*
 * Narrows the music model's requests down to one configured music and passes a match on as an
 * event without arguments.
 */
using Zarvane.Common.Injection;

namespace Zarvane.Quarra.App.Options;

/// <summary>Raises its event whenever one particular music is asked for.</summary>
public sealed class ActionOnMusicChanged : InjectableBehaviour
{
    public required Music music;

    [Inject] private readonly MusicModel _musicModel = null!;

    public event Action? action;

    protected override void OnStart() => _musicModel.MusicChanged += MusicModelOnMusicChanged;

    /// <summary>
    /// The model is a singleton, so a handler left on it would still be called after this object is
    /// destroyed.
    /// </summary>
    protected override void OnDestroy() => _musicModel.MusicChanged -= MusicModelOnMusicChanged;

    private void MusicModelOnMusicChanged(Music requested)
    {
        Log.Info("Music changed");
        if (requested == music)
            action?.Invoke();
    }
}
