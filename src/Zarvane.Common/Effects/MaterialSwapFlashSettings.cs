using Zarvane.Engine.Rendering;
using Zarvane.Engine.Tweens;

namespace Zarvane.Common.Effects;

/// <summary>How something looks while it is locked, and how it flashes when it is unlocked.</summary>
public sealed class MaterialSwapFlashSettings
{
    public required Material Material { get; set; }

    public Color FlashColor { get; set; }

    public Ease Ease { get; set; }

    public float Duration { get; set; }

    /// <summary>The colour that flashes, starting from the material's main colour.</summary>
    public ShaderProperty PropertyName { get; set; }

    /// <summary>The number that receives the outline's intensity.</summary>
    public ShaderProperty OutlineColorName { get; set; }

    /// <summary>The outline's first colour.</summary>
    public ShaderProperty StartColor { get; set; }

    /// <summary>The outline's second colour.</summary>
    public ShaderProperty EndColor { get; set; }

    public List<CurrencyColorPair> Colors { get; set; } = [];

    /// <summary>The first pair for the currency; transparent black when there is none.</summary>
    public CurrencyColorPair GetColors(Enum currency) => Colors.Find(pair => currency.Equals(pair.currency));

    /// <summary>Outline colours for a value of the game's own currency enumeration, which this library does not know.</summary>
    public readonly record struct CurrencyColorPair(Color startColor, Color endColor, Enum currency);
}
