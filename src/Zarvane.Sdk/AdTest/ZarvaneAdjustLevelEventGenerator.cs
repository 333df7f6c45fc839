using Newtonsoft.Json;
using Zarvane.Sdk.Attribution;

namespace Zarvane.Sdk.AdTest;

/// <summary>Turns a list of level events into the text that the remote configuration expects, on the clipboard.</summary>
public sealed class ZarvaneAdjustLevelEventGenerator : Behaviour
{
    public required ZarvaneAdjustLevelEventContainer LevelEvents { get; init; }

    public void GenerateJsonFromLevelEventsList()
    {
        var json = JsonConvert.SerializeObject(LevelEvents);
        Log.Info(json);
        Platform.Clipboard = json;
    }
}
