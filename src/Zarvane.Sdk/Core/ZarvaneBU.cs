namespace Zarvane.Sdk.Core;

/// <summary>The studio's business units.</summary>
public enum ZarvaneBU
{
    NONE = 0,
    TOVRA_GAMES = 1,
    MIRREN_LAB = 2,
}
