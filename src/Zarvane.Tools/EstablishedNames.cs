using System.Diagnostics.CodeAnalysis;

// Field names that the studio has established, kept although they break the naming rules.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Zarvane.Tools.Requests.RequestHandler._URL")]
