using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Quarra.Playtest;

public static class Report
{
    private static readonly JsonSerializerSettings CamelCase =
        new() { ContractResolver = new CamelCasePropertyNamesContractResolver() };

    /// <summary>Prints each fault once, before the closing line.</summary>
    public static void Tell(TextWriter output, IEnumerable<string> faults)
    {
        foreach (var fault in faults.Distinct())
            output.WriteLine($"FAULT: {fault}");
    }

    /// <summary>Prints a command's closing line and gives its exit code.</summary>
    public static int Close(object figures, bool isSound)
    {
        Console.WriteLine(JsonConvert.SerializeObject(figures, CamelCase));
        return isSound ? 0 : 1;
    }
}
