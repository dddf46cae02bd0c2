/*
 * Checks that a reflection-based deep copy duplicates plain records but shares scene nodes, and
 * that an option's score follows from its considerations. Small private classes serve as the data.
 */
using Helpers;

namespace Orrwn.Tests;

public class UtilityTests
{
    [Fact]
    public void A_deep_copy_has_records_of_its_own_and_shares_scene_objects()
    {
        var original = new Crate { Holder = new Node("Stall"), Contents = [new Crate { Weight = 3 }] };
        // The crate now holds itself, so copying must come to an end and the copy must contain the
        // copy, not the original.
        original.Contents.Add(original);

        var copy = ReflectionHelper.DeepCopy(original);
        original.Contents[0].Weight = 9;

        Assert.Equal(3, copy.Contents[0].Weight);
        Assert.Same(copy, copy.Contents[1]);
        Assert.Same(original.Holder, copy.Holder);
        Assert.Throws<ArgumentException>(() => ReflectionHelper.DeepCopy<Crate?>(null));
    }

    /// <summary>
    /// Each Echo returns the 3 it is given: 3 + 3 - 1 is 5, and 5 over 2 is 2.5.
    /// </summary>
    [Fact]
    public void An_option_scores_one_less_than_the_sum_of_its_considerations_over_their_count() =>
        Assert.Equal(2.5f, new IAUS.Option { considerations = [new Echo(), new Echo()] }.Eveluate(3f));

    /// <summary>
    /// Weight sits in a base class, whose private backing field is not among the fields that
    /// reflection lists for Crate itself.
    /// </summary>
    private class Goods
    {
        public int Weight { get; set; }
    }

    private sealed class Crate : Goods
    {
        public Node? Holder;
        public List<Crate> Contents = [];
    }

    private sealed class Echo : IAUS.ConsiderationBase
    {
        /// <summary>
        /// Unboxing needs a boxed float, so an int passed as data would throw.
        /// </summary>
        public override float Evaluate(object? data) => (float)data!;
    }
}
