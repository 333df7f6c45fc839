using Zarvane.Common.Injection;
using Zarvane.Engine.Storage;

namespace Zarvane.Quarra.Meta.Xp;

[Singleton]
public sealed class XpModel
{
    public event Action? Changed;

    /// <summary>How many XP levels have had their reward claimed, and so the next level to claim.</summary>
    public int LastClaimedLevel
    {
        get => Math.Max(Preferences.GetInt("LastClaimedLevel", 0), 0);
        set
        {
            Preferences.SetInt("LastClaimedLevel", value);
            Changed?.Invoke();
        }
    }
}
