/*
 * Creates one scene object that holds the perk chime, the turned light and the grey of a dead end.
 * Everything is driven by events: a used perk plays a sound, and the Locked level state starts or
 * ends the grey.
 */
using Zarvane.Common.Effects;
using Zarvane.Engine.Audio;
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Tweens;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Puzzle.Views.PerkAnimations;
using Zarvane.Quarra.Screens.Flags;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Content.Templates.Containers;

/// <summary>What affects the board as a whole: its light, the chime of a perk, and the colour draining from a dead end.</summary>
public static class BoardEffects
{
    public static SceneObject Create()
    {
        var perks = new ActionOnPerkUsed();
        perks.onUsed += () => SoundManager.Play(Sounds.Perk);

        return new SceneObject("BoardEffects").With(perks).Add(
            new SceneObject("Light").With(new DirectionalLightShader()).Turned(43, 43),
            DeadEndGrey());
    }

    private static SceneObject DeadEndGrey()
    {
        // Starts at 0, so the board keeps its full colour until the controller plays; its end
        // value of 0.75 stops short of full grey.
        var volume = new PostProcessVolume { Profile = [new GrayscalePostProcess { Intensity = 0 }] };
        var grey = new GrayscaleEffectController { duration = 0.4f, ease = Ease.OutSine, endIntensity = 0.75f };
        var deadEnd = new ActionOnGameLevelState { value = GameLevelState.Locked };
        deadEnd.onEnabled += grey.Play;
        deadEnd.onDisabled += grey.Finish;
        // Handlers run in the order they were added, so Finish comes before Reset.
        deadEnd.onDisabled += grey.Reset;
        return new SceneObject("DeadEndGrey").With(volume, grey, deadEnd);
    }
}
