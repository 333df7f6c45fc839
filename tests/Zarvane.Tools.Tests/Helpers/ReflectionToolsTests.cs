/*
 * Runs the reflection searches over a small class pair whose fields are set up to tell the rules
 * apart. Node has matching strings, a null, a list and a link to another Node, while Base adds a
 * protected field and a private backing field. The expected lists fix order as well as content, so
 * moving a field in Node can break a test.
 */
using Zarvane.Tools.Helpers;

namespace Zarvane.Tools.Tests.Helpers;

public sealed class ReflectionToolsTests
{
    [Fact]
    public void Own_fields_come_before_inherited_ones_and_private_inherited_ones_are_unseen()
    {
        // The null string and the list are left out here. The variant with field info keeps the
        // null but stops at the fields Node declares itself.
        Assert.Equal(["first", "last", "inherited"], ReflectionTools.GetAllFields<string>(new Node()));
        Assert.Equal(
            ["first", null, "last"], ReflectionTools.GetAllFieldsWithInfo<string>(new Node()).Select(pair => pair.Value));
    }

    [Fact]
    public void A_recursive_search_goes_depth_first_within_its_limits()
    {
        var root = new Node { child = new Node { first = "nested", child = new Node { first = "deepest" } } };

        // The child's fields appear where the child field stands, between the root's "first" and
        // "last". At depth 1 the grandchild is not entered.
        Assert.Equal(["first", "nested", "last", "inherited", "last", "inherited"], Search(maxDepth: 1));
        Assert.Contains("deepest", Search(maxDepth: 2));
        // Excluding a type stops the search from entering objects of that type. Excluding string
        // does not drop the strings being looked for.
        Assert.DoesNotContain("nested", Search(maxDepth: 2, typeof(Node)));
        Assert.Contains("nested", Search(maxDepth: 2, typeof(string)));

        List<string> Search(int maxDepth, params Type[] excluded) =>
            ReflectionTools.GetAllFields<string>(root, recursive: true, maxDepth, excluded);
    }

    [Fact]
    public void The_search_for_marks_survives_nulls_and_cycles()
    {
        var root = new Node();
        // The two nodes refer to each other, so the search ends only if it remembers what it has
        // visited. One mark per node is expected.
        root.child = new Node { child = root };

        var found = ReflectionTools.GetAllFieldInfoAndAttributeWithAttribute<RenderingLayersMaskAttribute>(root, recursive: true);

        Assert.Equal([nameof(Node.mask), nameof(Node.mask)], found.Select(pair => pair.Field.Name));
        Assert.Single(ReflectionTools.GetAllFieldInfoWithAttribute<RenderingLayersMaskAttribute>(root));
    }

    /// <summary>
    /// Base is abstract and cannot be made, which leaves Node alone.
    /// </summary>
    [Fact]
    public void Every_concrete_subclass_is_made() =>
        Assert.IsType<Node>(Assert.Single(ReflectionTools.GetEnumerableOfType<Base>()));

    private abstract class Base
    {
        protected readonly string inherited = "inherited";

        /// <summary>
        /// The backing field is private to Base, so reflection on Node does not return it.
        /// </summary>
        public string Hidden { get; } = "hidden";
    }

    private sealed class Node : Base
    {
        public string first = "first";
        public Node? child;
        public string? missing = null;
        public List<string> listed = ["listed"];
        public string last = "last";

        [RenderingLayersMask]
        public int mask = 1;
    }
}
