/*
 * Checks what a value provider reads in its different states: the middle of its range as the
 * constant, a point within the range after seeding, or a value put in as an override. Conversions
 * go through Convert, which relies on IConvertible.
 */
using System.Globalization;
using Zarvane.Meshes.Providers;

namespace Zarvane.Meshes.Tests.Providers;

public sealed class ValueProviderTests
{
    [Theory]
    [InlineData(5, 2, 10, 6)]
    [InlineData(4, 2, 8, 5)]
    [InlineData(-5, -2, -10, -6)]
    public void A_plain_integer_becomes_a_range_and_reads_its_middle(int value, int min, int max, int constant)
    {
        IntProvider provider = value;

        // The range runs from half the value, cut to an integer, to twice the value, and the
        // constant is its middle: 5 gives 2 to 10 and reads 6.
        Assert.Equal((min, max, constant), (provider.minValue, provider.maxValue, provider.GetValue()));
    }

    [Theory]
    [InlineData(0.5f, 5, 4f, false)]
    [InlineData(0.99f, 9, 4.98f, true)]
    [InlineData(1.5f, 10, 5f, true)]
    public void Seeding_draws_from_the_range_until_the_constant_is_restored(float ratio, int whole, float real, bool flag)
    {
        var (count, size, isOn) = (new IntProvider(0, 10), new FloatProvider(4), new BoolProvider(true));
        var grey = new ColorProvider(Color.Black) { maxValue = Color.White };

        Array.ForEach<AValueProvider>([count, size, isOn, grey], provider => provider.SetSeededValue(ratio));

        // Integers are cut, 9.9 to 9; ratios above 1 count as 1; and a ratio of 0.5 still reads
        // false.
        Assert.Equal((whole, flag), (count.GetValue(), isOn.GetValue()));
        // A float of 4 ranges from 3 to 5, so 0.99 gives 3 + 2 * 0.99 = 4.98.
        Assert.Equal(real, size, 1e-5f);
        Assert.Equal(Scalar.Clamp01(ratio), size.GetRatio(size), 1e-5f);
        Assert.Equal(Scalar.Clamp01(ratio), grey.GetRatio(grey), 1e-5f);

        size.SetConstantValue();
        Assert.Equal(4, size.GetValue());
    }

    [Fact]
    public void An_override_takes_a_value_or_what_a_provider_of_the_same_type_reads_now()
    {
        var (outer, inner) = (new FloatProvider(0, 8), new FloatProvider());
        outer.SetSeededValue(0.25f);

        // The seeded outer reads 0.25 * 8 = 2 at this moment, not its middle, 4.
        inner.SetOverridenValue(outer);
        Assert.Equal(2, inner.GetValue());
        inner.SetOverridenValue(7f);
        Assert.Equal(7, inner.GetValue());
        Assert.Throws<InvalidCastException>(() => inner.SetOverridenValue(new IntProvider(1)));
    }

    [Fact]
    public void Providers_convert_to_numbers_and_text_but_not_to_flags()
    {
        // The middle, 2.75, is rounded to 3; cutting it would give 2.
        Assert.Equal(3, Convert.ToInt32(new FloatProvider(2, 3.5f), CultureInfo.InvariantCulture));
        Assert.Equal("True", Convert.ToString(new BoolProvider(true), CultureInfo.InvariantCulture));
        Assert.Throws<NotImplementedException>(() => Convert.ToBoolean(new BoolProvider(true), CultureInfo.InvariantCulture));
        Assert.Throws<InvalidCastException>(() => Convert.ToSingle(new ColorProvider(Color.White), CultureInfo.InvariantCulture));
    }
}
