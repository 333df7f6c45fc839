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
        for (var place = 0; place < 11; place++)
            Assert.Equal(isAlike, Digest(d => d.AddMany(Counted(11, place, one))) == Digest(d => d.AddMany(Counted(11, place, other))));
    }

    // Of many floats at once: each of them counts, in its place, and so does how many there are.
    public static TheoryData<float[], float[]> Unlike => new()
    {
        { [1, 2, 3, 4, 5, 6, 7, 8, 9], [1, 2, 3, 4, 5, 6, 7, 9, 8] },
        { [1, 2, 3, 4, 5, 6, 7, 8, 9], [2, 1, 3, 4, 5, 6, 7, 8, 9] },
        { [1, 2, 3, 4, 5, 6, 7, 8, 9], [1, 2, 3, 4, 5, 6, 7, 8] },
        { [1, 2, 3, 4, 5, 6, 7, 8, 9], [1, 2, 3, 4, 5, 6, 7, 8, 9, 0] },
        { [0, 0, 0, 0, 0, 0, 0, 0, 1], [0, 0, 0, 0, 0, 0, 0, 0, 0, 1] },
        { [], [0] },
    };

    [Theory]
    [MemberData(nameof(Unlike))]
    public void Many_floats_in_another_order_or_number_have_another_digest(float[] one, float[] other) =>
        Assert.NotEqual(Digest(d => d.AddMany(one)), Digest(d => d.AddMany(other)));

    private static float[] Counted(int count, int place, float value)
    {
        var floats = Enumerable.Range(1, count).Select(i => i * 0.5f).ToArray();
        floats[place] = value;
        return floats;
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

        public void AddMany(float[] values) => Digest.AddMany(values);
    }
}
