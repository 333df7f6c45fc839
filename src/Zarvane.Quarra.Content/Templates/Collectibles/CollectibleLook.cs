namespace Zarvane.Quarra.Content.Templates.Collectibles;

/// <summary>The colours and materials of the collectibles.</summary>
public static class CollectibleLook
{
    /// <summary>Seen by the showcase's camera and the atlas's, and by no other.</summary>
    public const int Layer = 6;

    /// <summary>Degrees from above.</summary>
    public const float ViewAngle = 15;
}
