/*
 * Pins down equality and lookup of DynamicEnum: the == operator compares settings and id, while
 * hashing collections go by id alone, so values of two enumerations collide as keys.
 */
using Zarvane.Common.Enums;

namespace Zarvane.Common.Tests.Enums;

public sealed class DynamicEnumTests
{
    [Fact]
    public void The_same_id_of_two_enumerations_is_one_key_but_not_the_same_value()
    {
        var (colour, shape) = (new DynamicEnum(new() { name = "Colours" }, 3), new DynamicEnum(new() { name = "Shapes" }, 3));

        Assert.True(colour != shape);
        Assert.True(colour == new DynamicEnum(colour.settings, 3));
        Assert.Single(new HashSet<DynamicEnum> { colour, shape });
    }

    [Theory]
    [InlineData(7, 1)]
    [InlineData(0, -1)]
    public void An_id_is_found_at_its_first_entry(int id, int index) =>
        Assert.Equal(index, new DynamicEnumSettings { enums = [new(3, "a"), new(7, "b"), new(7, "c")] }.GetIndexFromValue(id));
}
