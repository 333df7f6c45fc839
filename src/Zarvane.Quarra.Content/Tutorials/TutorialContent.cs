using Zarvane.Quarra.Tutorials;
using Zarvane.Tutorial;

namespace Zarvane.Quarra.Content.Tutorials;

/// <summary>The game's tutorials, in order of precedence. Their names are in save files.</summary>
public static class TutorialContent
{
    /// <summary>Built for each run: actions hold on to the models of the run that made them.</summary>
    public static TutorialSettings Create() => new()
    {
        saveProvider = new QuarraTutorialSaveProvider(),
    };
}
