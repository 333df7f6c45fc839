using Zarvane.Engine.Ui;

namespace Zarvane.Tutorial.Guidance;

/// <summary>Places a guidance box, every frame.</summary>
public abstract class GuidancePositionProvider
{
    public abstract void Apply(UiRect rect);
}
