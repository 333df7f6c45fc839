using Zarvane.Common.Injection;

namespace Zarvane.Quarra.Screens.Popups;

/// <summary>The base of the windows that stack over the screens.</summary>
public class Popup : InjectableBehaviour;
