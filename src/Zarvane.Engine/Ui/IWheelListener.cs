namespace Zarvane.Engine.Ui;

/// <summary>Hears the wheel turn over its object or below it.</summary>
public interface IWheelListener
{
    /// <summary>Notches are positive away from the player. Answers false to pass the turn further up.</summary>
    bool OnWheel(float notches);
}
