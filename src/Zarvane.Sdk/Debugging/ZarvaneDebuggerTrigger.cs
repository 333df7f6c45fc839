/*
 * Polls the fingers each frame and walks through a three-step combination. OnUpdate turns a new
 * contact into one tap, Tap matches its finger count against the current step, and the last step
 * opens the console.
 */
using Zarvane.Engine.Input;

namespace Zarvane.Sdk.Debugging;

/// <summary>
/// Opens the console on two two-finger taps and a three-finger tap, each within a second of the last.
/// With a mouse that is right click, right click, middle click.
/// </summary>
public sealed class ZarvaneDebuggerTrigger : Behaviour
{
    private const float StepSeconds = 1f;

    /// <summary>
    /// Steps done so far, from 0 to 2; the third one resets it.
    /// </summary>
    private int currentStep;
    private float lastTouchTime;
    private bool waitingForRelease;

    protected override void OnUpdate()
    {
        // With a step taken at 10.0, a tap at 11.0 still counts. At 11.1 the combination is
        // dropped first, so a two-finger tap then becomes step one.
        if (Clock.Time - lastTouchTime > StepSeconds)
            ResetCombo();

        var fingers = Pointer.Fingers;
        if (fingers.IsEmpty)
            waitingForRelease = false;
        if (waitingForRelease || !AnyBegan(fingers))
            return;

        // Counts all fingers that are down, not just those that began in this frame.
        Tap(fingers.Length);
        // Set after Tap, because a reset inside Tap clears it.
        waitingForRelease = true;
    }

    private static bool AnyBegan(ReadOnlySpan<Finger> fingers)
    {
        foreach (var finger in fingers)
        {
            if (finger.Began)
                return true;
        }

        return false;
    }

    private static void ActivateDebugMode()
    {
        Log.Info("🚀 Debug Console Unlocked!");
        ZarvaneDebuggerManager.Instance?.Open();
    }

    private void Tap(int nFingers)
    {
        switch (nFingers, currentStep)
        {
            case (2, 0):
                Log.Info("Step 1: Two-finger tap detected!");
                AdvanceCombo();
                break;
            case (2, 1):
                Log.Info("Step 2: Two-finger tap detected again!");
                AdvanceCombo();
                break;
            case (3, 2):
                Log.Info("Step 3: Three-finger tap detected! Debug mode activated.");
                ActivateDebugMode();
                ResetCombo();
                break;
            // A third two-finger tap lands here too: it starts over at step 0 and does not count
            // as a new first tap.
            default:
                Log.Info("Invalid input detected, resetting...");
                ResetCombo();
                break;
        }
    }

    private void AdvanceCombo()
    {
        currentStep++;
        lastTouchTime = Clock.Time;
    }

    private void ResetCombo()
    {
        // The timeout calls this on idle frames as well, so it logs only when a step is lost.
        if (currentStep > 0)
            Log.Info("Combo reset.");
        (waitingForRelease, currentStep, lastTouchTime) = (false, 0, 0f);
    }
}
