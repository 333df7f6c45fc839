using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;
using Zarvane.Tools.Helpers;

namespace Zarvane.Quarra.Cheats;

public enum OptionKind
{
    Action,
    Text,
    Number,
    Choice,
}

/// <summary>One line of the options panel: a member that carries an <see cref="OptionAttribute"/>.</summary>
public sealed partial class DebugOption(object owner, MemberInfo member, OptionAttribute settings)
{
    public string Name => member.Name;

    /// <summary>The name as words: "Add life".</summary>
    public string Title => char.ToUpperInvariant(Name[0]) + WordStart().Replace(Name[1..], " $0").ToLowerInvariant();

    public OptionAttribute Settings => settings;

    public OptionKind Kind => member switch
    {
        PropertyInfo { CanWrite: false } => OptionKind.Text,
        PropertyInfo { PropertyType.IsEnum: true } => OptionKind.Choice,
        PropertyInfo => OptionKind.Number,
        _ => OptionKind.Action,
    };

    public string ValueText => Convert.ToString((member as PropertyInfo)?.GetValue(owner), CultureInfo.InvariantCulture) ?? "";

    /// <summary>Within one order, values come before actions.</summary>
    public static IEnumerable<DebugOption> Of(object owner) =>
        from member in owner.GetType().GetMembers()
        let settings = member.GetCustomAttribute<OptionAttribute>()
        where settings is not null
        orderby settings.Order, member is MethodInfo, member.MetadataToken
        select new DebugOption(owner, member, settings);

    public void Run() => ((MethodInfo)member).CreateDelegate<Action>(owner)();

    /// <summary>Moves a number within its range, or a choice round its values.</summary>
    public void Step(int steps)
    {
        var property = (PropertyInfo)member;
        object next = property.GetValue(owner) switch
        {
            int whole => (int)InRange(whole + steps * Math.Max(settings.Increment, 1)),
            float real => (float)InRange(Math.Round(real + steps * settings.Increment, 3)),
            var choice => Neighbour(choice!, steps),
        };
        property.SetValue(owner, next);
    }

    // A negative member stands for "none", which is no choice.
    private static object Neighbour(object choice, int steps)
    {
        var values = Enum.GetValues(choice.GetType()).Cast<object>().Where(value => (int)value >= 0).ToList();
        return values[(values.IndexOf(choice) + steps).PositiveModulo(values.Count)];
    }

    [GeneratedRegex("[A-Z]")]
    private static partial Regex WordStart();

    private double InRange(double value) => Math.Clamp(value, settings.Min, settings.Max);
}
