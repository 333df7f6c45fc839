namespace Zarvane.Common.Injection;

/// <summary>Marks a non-public instance field for the <see cref="Injector"/> to fill.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InjectAttribute : Attribute;

/// <summary>One instance serves the whole run, whoever asks for it. Derived classes do not inherit the mark.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SingletonAttribute : Attribute;

/// <summary>Says that a class is meant to exist once for each scene object. That is what any unmarked class does.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class PerNamedObjectAttribute : Attribute;
