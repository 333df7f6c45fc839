/*
 * Describes the three-colour look of raised pieces as shared, immutable values. The ready-made
 * ones go through the private constructor, which turns hex numbers into colours; other code builds
 * a surface from Color values.
 */
namespace Zarvane.UiKit;

/// <summary>The colours of something raised: its face from top to bottom, and the lip below the face.</summary>
public sealed record Surface(Color Top, Color Bottom, Color Lip)
{
    public static readonly Surface Green = new(0x7FDB45, 0x33A63C, 0x1E7533);
    public static readonly Surface Amber = new(0xFFD24F, 0xF59A1B, 0xB85F10);
    public static readonly Surface Violet = new(0x9A74F2, 0x6C44CC, 0x47279A);
    public static readonly Surface Red = new(0xFF7370, 0xDE3550, 0x9A1D3C);
    public static readonly Surface Cream = new(0xFFF8E8, 0xFBE5BC, 0xD3A570);
    public static readonly Surface Grey = new(0xB4AEC8, 0x8A83A3, 0x5F5878);
    public static readonly Surface Locked = new(0x584098, 0x46307F, 0x30205E);
    public static readonly Surface Claimed = new(0xE4F6C8, 0xC6E89E, 0x7FB05C);

    /// <summary>
    /// Lets the fields above be written as bare hex numbers, in the order top, bottom, lip.
    /// </summary>
    private Surface(int top, int bottom, int lip) : this(Color.Hex(top), Color.Hex(bottom), Color.Hex(lip))
    {
    }
}
