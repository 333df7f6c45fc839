using Newtonsoft.Json;

namespace Quarra.Playtest;

public static class Report
{
    /// <summary>Prints a command's closing line and gives its exit code.</summary>
    public static int Close(object figures, bool isSound)
    {
        Console.WriteLine(JsonConvert.SerializeObject(figures));
        return isSound ? 0 : 1;
    }
}
