/*
 * Fills one group of the console: Setup writes the title, and each Add call spawns a new row under
 * this object from the matching prefab, then hands it its texts. Rows appear in the order of the
 * calls.
 */
using Zarvane.Engine.Text;

namespace Zarvane.Sdk.Debugging;

/// <summary>A titled group of rows in the console.</summary>
public sealed class ZarvaneDebuggerBloc : Behaviour
{
    public required Func<ZarvaneDebuggerSlotInfo> _slotInfoPrefab;
    public required Func<ZarvaneDebuggerToggleInfo> _toggleInfoPrefab;
    public required Label _tittle;

    public void Setup(string blocTitle) => _tittle.Text = blocTitle;

    public void AddSlotInfo(string title, string info) => Object.Spawn(_slotInfoPrefab()).SetupBlocInfo(title, info);

    public void AddToggleInfo(string title, Action<bool>? toggleCallback, bool defaultValue) =>
        Object.Spawn(_toggleInfoPrefab()).SetupToggleInfo(title, toggleCallback, defaultValue);
}
