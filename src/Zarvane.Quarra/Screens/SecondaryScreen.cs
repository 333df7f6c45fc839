namespace Zarvane.Quarra.Screens;

/// <summary>Marks a screen that lies over the pager instead of in it.</summary>
public sealed class SecondaryScreen : Behaviour;
