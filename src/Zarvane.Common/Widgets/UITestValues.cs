/*
 * Holds currency, lives and a life timer in a State object that EngineState hands out, so the
 * static members here keep no values themselves.
 */
namespace Zarvane.Common.Widgets;

/// <summary>Made-up numbers for trying out a screen without a saved game behind it.</summary>
public static class UITestValues
{
    public static int Currency => Values.Currency;

    public static int Lives => Values.Lives;

    public static bool LifeTimerMode => Values.LifeTimerMode;

    public static float LifeTimer => Values.LifeTimer;

    private static State Values => EngineState.Get<State>();

    /// <summary>Refuses to go below zero.</summary>
    public static bool UpdateCurrency(int amount)
    {
        // A negative amount spends: from 1000, -1000 leaves 0 and succeeds, while -1001 changes
        // nothing and returns false.
        if (Currency + amount < 0)
            return false;

        Values.Currency += amount;
        return true;
    }

    /// <summary>
    /// Clamped instead of refused: with 5 lives, -7 leaves 0. No upper limit applies.
    /// </summary>
    public static void UpdateLives(int amount) => Values.Lives = Math.Max(0, Lives + amount);

    public static void SetLifeTimerMode(bool isOn) => Values.LifeTimerMode = isOn;

    public static void SetLifeTimer(float seconds) => Values.LifeTimer = seconds;

    private sealed class State
    {
        public int Currency { get; set; } = 1000;

        public int Lives { get; set; } = 5;

        public bool LifeTimerMode { get; set; }

        public float LifeTimer { get; set; }
    }
}
