/*
 * Offers one factory without parameters for each container skin, all declared to return a
 * ContainerFacade; each throws NotImplementedException as soon as it is called, so a caller never
 * gets null.
 */
using Zarvane.Quarra.Puzzle.Views;

namespace Zarvane.Quarra.Content.Templates;

/// <summary>The template of each container skin.</summary>
public static class ContainerSkins
{
    public static ContainerFacade Tube() => throw new NotImplementedException("The Tube skin is not built yet.");

    public static ContainerFacade Flask() => throw new NotImplementedException("The Flask skin is not built yet.");

    public static ContainerFacade Flat() => throw new NotImplementedException("The Flat skin is not built yet.");

    public static ContainerFacade Rings() => throw new NotImplementedException("The Rings skin is not built yet.");
}
