using Zarvane.Engine.Text;

namespace Zarvane.Sdk.Debugging;

/// <summary>A titled group of rows in the console.</summary>
public sealed class ZarvaneDebuggerBloc : Behaviour
{
    public required Func<ZarvaneDebuggerSlotInfo> slotInfoPrefab;
    public required Func<ZarvaneDebuggerToggleInfo> toggleInfoPrefab;
    public required Label tittle;

    public void Setup(string blocTitle) => tittle.Text = blocTitle;

    public void AddSlotInfo(string title, string info) => Object.Spawn(slotInfoPrefab()).SetupBlocInfo(title, info);

    public void AddToggleInfo(string title, Action<bool>? toggleCallback, bool defaultValue) =>
        Object.Spawn(toggleInfoPrefab()).SetupToggleInfo(title, toggleCallback, defaultValue);
}
