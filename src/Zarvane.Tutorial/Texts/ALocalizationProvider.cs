namespace Zarvane.Tutorial.Texts;

/// <summary>A localized text in which keys are replaced by values that are worked out when it is shown.</summary>
public abstract class ALocalizationProvider
{
    public LocalizationDynamicValueProvider[]? dynamicValueProvider;

    public string GetLocalizedString() => GetLocalizedString(GetDynamicValues());

    public abstract string GetLocalizedString(IReadOnlyDictionary<string, string>? dynamicKeys);

    /// <summary>In the order of their providers. Of two with the same key the first counts.</summary>
    public IReadOnlyDictionary<string, string>? GetDynamicValues()
    {
        if (dynamicValueProvider is null or [])
            return null;

        var values = new OrderedDictionary<string, string>();
        foreach (var (key, value) in dynamicValueProvider.Select(provider => provider.GetValue()))
        {
            if (key is not null && !values.TryAdd(key, value ?? ""))
                Log.Error($"Dynamic value: {value} was not added because it shares the same key : {key}");
        }

        return values;
    }
}
