using Zarvane.Common.Injection;

namespace Zarvane.Quarra.App.Options;

public enum Music
{
    InGame = 0,
    Ui = 1,
}

/// <summary>Says which music should play. What each one sounds like is up to the scene.</summary>
[Singleton]
public sealed class MusicModel
{
    public event Action<Music>? MusicChanged;

    public void RequestMusicChange(Music music) => MusicChanged?.Invoke(music);
}
