/*
 * Hands the configured music to the MusicModel as a request, and only when Request is called.
 */
using Zarvane.Common.Injection;
using Zarvane.Quarra.App.Options;

namespace Zarvane.Quarra.Screens.Actions;

public sealed class RequestMusic : InjectableBehaviour
{
    public required Music music;

    [Inject] private readonly MusicModel _musicModel = null!;

    public void Request() => _musicModel.RequestMusicChange(music);
}
