/*
 * Rejects null inline, handing any other value back for use within an expression.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zarvane.Sdk.Saving;

public static class Precondition
{
    public static T CheckNotNull<T>([NotNull] T? value) =>
        value ?? throw new ArgumentNullException(paramName: null, "Value Cannot be null");
}
