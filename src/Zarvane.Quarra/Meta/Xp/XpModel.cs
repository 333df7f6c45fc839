using Zarvane.Common.Injection;
using Zarvane.Engine.Storage;
using Zarvane.Quarra.Meta.Progression;

namespace Zarvane.Quarra.Meta.Xp;

[Singleton]
public sealed class XpModel
{
    /// <summary>Where the claims were kept before they went with the progression, which saves older than that still need.</summary>
    private const string PreferencesKey = "LastClaimedLevel";

    [Inject] private readonly ProgressionModel _progressionModel = null!;

    public XpModel() => Injector.Instance.Resolve(this);

    public event Action? Changed;

    /// <summary>How many XP levels of this progression have had their reward claimed, and so the next level to claim.</summary>
    /// <remarks>It goes with the progression, so that one that starts over offers the first rewards again.</remarks>
    public int LastClaimedLevel =>
        Math.Max(_progressionModel.Progression.claimedXpLevels ?? Preferences.GetInt(PreferencesKey, 0), 0);

    public void Dispatch() => Changed?.Invoke();
}
