using System.Diagnostics.CodeAnalysis;

// Field names that the studio has established, kept although they break the naming rules.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Zarvane.Sdk.Ads.ZarvaneMrec._MrecAdUnitID")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Zarvane.Sdk.Ads.ZarvaneMrec._MrecAmazonAdUnitId")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Zarvane.Sdk.Debugging.ZarvaneDebuggerTrigger.currentStep")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Zarvane.Sdk.Debugging.ZarvaneDebuggerTrigger.lastTouchTime")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Zarvane.Sdk.Debugging.ZarvaneDebuggerTrigger.waitingForRelease")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Zarvane.Sdk.Windows.SafeAreaFitter.lastSafeArea")]
