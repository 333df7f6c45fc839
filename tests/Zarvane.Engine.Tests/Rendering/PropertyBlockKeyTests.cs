/*
 * Each test fills a `PropertyBlock`, takes its key through `Key`, changes something and takes the
 * key again. A key is what the block adds to a `DrawDigest`, given the id of one property whose
 * value is to be skipped. The first test walks through the named changes of `Changes`, the second
 * looks at a skipped property that appears later.
 */
using Zarvane.Engine.Rendering;

namespace Zarvane.Engine.Tests.Rendering;

/// <summary>A block's key is kept between draws: each change that a shader would see must still change it.</summary>
public sealed class PropertyBlockKeyTests
{
    private static readonly ShaderProperty Tint = "_KeyTestTint";
    private static readonly ShaderProperty Weights = "_KeyTestWeights";
    private static readonly ShaderProperty Picture = "_KeyTestPicture";
    private static readonly ShaderProperty Clock = "_KeyTestClock";
    private static readonly Texture Painted = new(2, 2);

    // A change made after the key was found once, and whether the key is to change with it.
    public static TheoryData<string, bool> Changes => new()
    {
        { "tint again", false },
        { "other tint", true },
        { "weights again", false },
        { "other weights in place", true },
        { "more weights", true },
        { "other picture", true },
        { "picture repainted", true },
        { "picture disposed", true },
        { "skipped clock", false },
        { "clock while counted", true },
        { "copied from another", true },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_kept_key_changes_with_each_value_that_a_shader_sees(string change, bool isChanged)
    {
        var picture = new Texture(2, 2);
        var block = new PropertyBlock();
        block.SetColor(Tint, Color.White);
        block.SetFloatArray(Weights, [1, 2, 3]);
        block.SetTexture(Picture, picture);
        block.SetFloat(Clock, 1);
        // Passing 0 names none of the properties set here, so the clock's value counts like the
        // others. With `Clock.Id` its value is left out.
        var skipped = change == "clock while counted" ? 0 : Clock.Id;
        // This first reading matters: it makes the block find its key before the change, so a key
        // kept too long would show in the second reading.
        var before = Key(block, skipped);

        switch (change)
        {
            case "tint again": block.SetColor(Tint, Color.White); break;
            case "other tint": block.SetColor(Tint, Color.Black); break;
            case "weights again": block.SetFloatArray(Weights, [1, 2, 3]); break;
            // The array keeps its length and differs in its last element alone, so comparing
            // lengths or the first values would miss it.
            case "other weights in place": block.SetFloatArray(Weights, [1, 2, 4]); break;
            case "more weights": block.SetFloatArray(Weights, [1, 2, 3, 4]); break;
            case "other picture": block.SetTexture(Picture, Painted); break;
            // The block still holds the same texture object here and in the next case. The key
            // must therefore depend on the texture's state, not just on which texture it is.
            case "picture repainted": picture.MarkChanged(); break;
            case "picture disposed": picture.Dispose(); break;
            case "skipped clock" or "clock while counted": block.SetFloat(Clock, 2); break;
            case "copied from another":
                var other = new PropertyBlock();
                other.SetColor(Tint, Color.Black);
                // `other` has a black tint and nothing else, so the block's contents differ from
                // what the first key was found for.
                block.CopyFrom(other);
                break;
        }

        Assert.Equal(isChanged, Key(block, skipped) != before);
    }

    [Fact]
    public void A_skipped_value_that_comes_or_goes_still_counts()
    {
        var block = new PropertyBlock();
        block.SetColor(Tint, Color.White);
        var before = Key(block, Clock.Id);

        block.SetFloat(Clock, 3);

        // The value 3 is skipped, but the presence of the property is not: a block with a clock
        // and one without must differ.
        Assert.NotEqual(before, Key(block, Clock.Id));
        // The same block gives two keys, depending on whether the clock's value is skipped, so a
        // key kept for one skipped id must not answer for another.
        Assert.NotEqual(Key(block, Clock.Id), Key(block, 0));
    }

    private static ulong Key(PropertyBlock block, int skippedId)
    {
        // The digest starts from the same number in each call, so two results can differ only
        // through the block and the skipped id.
        var digest = new DrawDigest(5);
        block.AddTo(ref digest, skippedId);
        return digest.Value;
    }
}
