/*
 * Sets up the icons that fly to a counter when currency is gained. Overlay builds the canvas with
 * its shared points, and gives ShowCurrencyGain an entry for each currency along with the sounds.
 * Animation builds the settings of a flight, and its template calls Icon to make a picture that
 * follows a target and is switched off on arrival.
 */
using Zarvane.Common.Motion;
using Zarvane.Engine.Audio;
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Engine.Tweens;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Content.Templates.Rewards;

/// <summary>The icons that carry a gain to its counter, over whichever screen is shown.</summary>
public static class FlyingCurrency
{
    public static SceneObject Overlay()
    {
        var icons = Kit.Node("Icons").Stretch();
        var middle = Kit.Node("Middle");

        // Perks have no counter at home: they go into the play button, which is the way to them.
        var playButton = Kit.Node("Fallback").At(Anchor.Bottom, 0, 400);
        // Entries come from the enum, so a new currency is covered without a change here; Unset is
        // filtered out. The entries share the same three rects.
        var gains = new ShowCurrencyGain
        {
            currencyAnimInfo =
            [
                .. Enum.GetValues<Currency>()
                    .Where(currency => currency != Currency.Unset)
                    .Select(currency => new CurrencyAnimInfo(currency, icons.Rect, middle.Rect, playButton.Rect)),
            ],
            delayBetweenCurrency = 0.35f,
            maxCurrency = 20,
        };
        gains.onCurrencySpawn += () => SoundManager.Play(Sounds.Whoosh);
        // The pitch is drawn inside the handler, so it varies from hit to hit instead of being
        // fixed once.
        gains.onCurrencyHit += () => SoundManager.Play(Sounds.Coin, volume: 0.5f, pitch: Rng.Range(0.96f, 1.06f));
        return Kit.Canvas("FlyingCurrency", Layers.FlyingCurrency).With(gains).Add(middle, playButton, icons);
    }

    /// <summary>
    /// The two follow stages differ mostly in drag: the explosion moves at 1100 with hardly any
    /// (0.003) and no spin, the move at 1700 with 14 and spinning.
    /// </summary>
    public static CurrencyAnimSettings Animation(Sprite sprite) => new()
    {
        IconTemplate = () => Icon(sprite),
        ScaleDuration = 0.2f,
        ScaleEase = Ease.OutBack,
        variance = 0.3f,
        ExplosionDuration = 0.22f,
        explosionFollowData = new FollowTargetData(
            rotationSpeed: 0, translationSpeed: 1100, timeToAccelerate: 0, translationDrag: 0.003f, rotationDrag: 0),
        moveFollowData = new FollowTargetData(
            rotationSpeed: 1700, translationSpeed: 1700, timeToAccelerate: 0, translationDrag: 14, rotationDrag: 20),
        PunchScaleDuration = 0.08f,
        PunchScale = 0.25f,
        PunchScaleVibrato = 1,
        PunchScaleElasticity = 0.5f,
        PunchScaleSingleMultiplier = 1.5f,
        PunchScaleMultipleMultiplier = 1,
        DeflationDuration = 0.15f,
        DeflationEase = Ease.OutQuad,
    };

    private static FollowTarget Icon(Sprite sprite)
    {
        var mover = new FollowTarget { distanceThreshold = 50, timeLimit = 2, up = Vector3.Forward };
        var picture = Kit.Icon(sprite, 88).Named("FlyingIcon").With(mover);
        // Arrival only disables the picture; it is not removed here.
        mover.onTargetReached += () => picture.Enabled = false;
        return mover;
    }
}
