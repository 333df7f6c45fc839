/*
 * Holds the level events and reads them from text in either of two forms. Parse tries JSON first,
 * and only when that throws does it split the text at the commas and leave the cells to
 * ParseCommaForm.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Zarvane.Sdk.Attribution;

/// <summary>The attribution event that stands for reaching a level.</summary>
public sealed record ZarvaneAdjustLevelEvent(int LevelID, string EventToken);

public sealed class ZarvaneAdjustLevelEventContainer
{
    /// <summary>
    /// Ignore makes the reader skip a JSON null, so the list stays empty instead of null and Parse
    /// can call RemoveAll on it.
    /// </summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public List<ZarvaneAdjustLevelEvent> LevelEvents = [];

    /// <summary>Reads the JSON form, or else the old form "id,token,id,token". Null when the text is neither.</summary>
    public static ZarvaneAdjustLevelEventContainer? Parse(string text)
    {
        try
        {
            Log.Info("Trying to parse level event container with new format");
            // Empty text gives null without an exception, so the old form is not tried for it.
            var container = JsonConvert.DeserializeObject<ZarvaneAdjustLevelEventContainer>(text);
            // Drops null entries and those without a token.
            container?.LevelEvents.RemoveAll(entry => entry?.EventToken is null);
            Log.Info("assigning level event container...");
            return container;
        }
        catch (JsonException)
        {
            Log.Info("It failed... now trying to parse with the old format");
            // Text such as "5,abc" ends up here, because the reader meets a number where it needs
            // an object and throws.
            return ParseCommaForm(text.Split(','));
        }
    }

    private static ZarvaneAdjustLevelEventContainer? ParseCommaForm(string[] cells)
    {
        if (cells.Length < 2)
            return null;

        var container = new ZarvaneAdjustLevelEventContainer();
        // The index stands on the token, with its level just before: "5,abc,10,def,7" gives 5 with
        // abc and 10 with def, and the lone 7 is left out.
        for (var i = 1; i < cells.Length; i += 2)
        {
            if (!int.TryParse(cells[i - 1], CultureInfo.InvariantCulture, out var level))
            {
                Log.Warning($"The level events are ignored: \"{cells[i - 1]}\" is not a level");
                // One bad level rejects the whole text, including the pairs already read.
                return null;
            }

            Log.Info($"Add Tracking level {level} with id => {cells[i]}");
            container.LevelEvents.Add(new ZarvaneAdjustLevelEvent(level, cells[i]));
        }

        Log.Info("<color=cyan>Feeding data with remote level event old mirren format... </color>");
        return container;
    }
}
