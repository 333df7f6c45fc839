namespace Quarra.Playtest.Players;

/// <summary>Numbered as in the wardrobe.</summary>
public enum Skin
{
    Tube,
    Flask,
    Flat,
    Rings,
}
