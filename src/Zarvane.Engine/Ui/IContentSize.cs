namespace Zarvane.Engine.Ui;

/// <summary>
/// A behaviour that knows how much room it wants. Its rectangle takes that size along its <see cref="UiRect.Fit"/> axes.
/// </summary>
public interface IContentSize
{
    float PreferredWidth { get; }

    float PreferredHeight(float width);
}
