using Zarvane.Engine.Rendering;

namespace Zarvane.Engine.Tests.Rendering;

public sealed class DrawDigestTests
{
    // Pairs of values, and whether a shader draws them alike.
    public static TheoryData<float, float, bool> Floats => new()
    {
        { 0f, -0f, true },
        { 0.25f, 0.25f, true },
        { 1f, -1f, false },
        { 0f, float.Epsilon, false },
    };

    [Theory]
    [MemberData(nameof(Floats))]
    public void Values_that_draw_alike_have_the_same_digest_and_others_do_not(float one, float other, bool isAlike)
    {
        Assert.Equal(isAlike, Digest(d => d.Add(one)) == Digest(d => d.Add(other)));
        Assert.Equal(isAlike, Digest(d => d.Add(new Vector2(3, one))) == Digest(d => d.Add(new Vector2(3, other))));
        Assert.Equal(isAlike, Digest(d => d.Add(new Vector4(one, 1, 2, 3))) == Digest(d => d.Add(new Vector4(other, 1, 2, 3))));
    }

    private static ulong Digest(Action<DrawDigestBox> add)
    {
        var box = new DrawDigestBox();
        add(box);
        return box.Digest.Value;
    }

    // A lambda cannot take the struct by reference.
    private sealed class DrawDigestBox
    {
        public DrawDigest Digest = new(7);

        public void Add(float value) => Digest.Add(value);

        public void Add(Vector2 value) => Digest.Add(value);

        public void Add(Vector4 value) => Digest.Add(value);
    }
}
