/*
 * Copies the values of marked fields on a recipe into matching fields of its nested recipes, by
 * reflection. Apply pairs each marked field with each nested recipe, and Override writes the
 * value. Matching is by field name, so renaming a field can silently break the link.
 */
using System.Globalization;
using System.Reflection;
using Zarvane.Meshes.Providers;
using Zarvane.Meshes.Recipes;
using Zarvane.Tools.Helpers;

namespace Zarvane.Meshes.Modifiers;

/// <summary>Lets a recipe drive its nested recipes through the fields it marks with <see cref="OverrideAttribute"/>.</summary>
public sealed class OverrideValueModifier : AMeshDefinitionSettingsModifier
{
    protected override void Apply(AMeshDefinitionSettings recipe)
    {
        var nestedRecipes = ReflectionTools.GetAllFieldsWithInfo<AMeshDefinitionSettings>(recipe);
        foreach (var (source, mark) in ReflectionTools.GetAllFieldInfoAndAttributeWithAttribute<OverrideAttribute>(recipe))
        {
            string[] names = [source.Name, .. mark.propertyNames];
            foreach (var (nested, holder) in nestedRecipes)
            {
                // The skipped names refer to the outer field that holds the nested recipe, not to
                // the target field.
                if (nested is null || mark.skippedNames.Contains(holder.Name))
                    continue;

                foreach (var target in ReflectionTools.GetAllFieldInfo(nested).Where(field => names.Contains(field.Name)))
                    Override(nested, target, source, source.GetValue(recipe));
            }
        }
    }

    private static void Override(AMeshDefinitionSettings nested, FieldInfo target, FieldInfo source, object? value)
    {
        // A value provider stays in its field and receives the value unconverted.
        if (target.GetValue(nested) is AValueProvider provider)
            provider.SetOverridenValue(value);
        else
            target.SetValue(nested, source.FieldType == target.FieldType ? value : Converted(value, source, target.FieldType));
    }

    /// <summary>
    /// An int 3 bound for a float field becomes 3f. ChangeType throws by itself for types it cannot
    /// convert; this message appears when it returns null.
    /// </summary>
    private static object Converted(object? value, FieldInfo source, Type type) =>
        Convert.ChangeType(value, type, CultureInfo.InvariantCulture) ?? throw new InvalidCastException(
            $"cannot override value {source.Name} because field type {source.FieldType} cannot be cast to {type}");
}
