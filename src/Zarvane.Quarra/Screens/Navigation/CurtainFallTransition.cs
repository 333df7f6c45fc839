namespace Zarvane.Quarra.Screens.Navigation;

/// <summary>The base of the views that cover the screen while a scene changes.</summary>
public abstract class CurtainFallTransition : Behaviour;
