/*
 * Checks the general helpers one at a time: shuffling, queues, dictionaries, text, node geometry
 * and the reflection container. The tests share no state, and those that need random numbers or
 * nodes start a bare driver of their own.
 */
namespace Brovani.Tests;

public sealed class HelperTests
{
    [Fact]
    public void Shuffling_follows_the_runs_seed()
    {
        // Each call is a whole run, so the random numbers begin at the seed again. The spread
        // builds the array while the driver is still alive.
        static int[] Shuffled(int seed)
        {
            using var game = GameDriver.Bare(new DriverOptions { Seed = seed });
            return [.. Enumerable.Range(0, 20).Shuffle()];
        }

        Assert.Equal(Shuffled(1), Shuffled(1));
        Assert.NotEqual(Shuffled(1), Shuffled(2));
        Assert.Equal(Enumerable.Range(0, 20), Shuffled(1).Order());
    }

    [Theory]
    [InlineData('a', "bac")]
    [InlineData('d', "abac")]
    public void Removing_from_a_queue_drops_the_first_match_only(char item, string left)
    {
        // The other items keep their order, and an item that is not there leaves the queue as it
        // was.
        var queue = new Queue<char>("abac");
        queue.Remove(item);
        Assert.Equal(left, string.Concat(queue));
    }

    [Fact]
    public void Dictionaries_add_up_or_keep_the_larger()
    {
        var numbers = new Dictionary<string, float>();
        foreach (float value in new[] { 3, 5, 4 })
        {
            numbers.AddExtra("sum", value);
            numbers.AddBiggest("top", value);
        }
        // 3, 5 and 4 add up to 12, and the 4 that comes last does not replace the 5.
        Assert.Equal((12, 5), (numbers["sum"], numbers["top"]));
    }

    [Fact]
    public void The_double_ended_queue_gives_from_both_ends_until_empty()
    {
        var queue = new DQueue<int>();
        queue.AddLast(2);
        queue.AddFirst(1);
        queue.AddLast(3);

        Assert.Equal([3, 1, 2], [queue.RemoveLast(), queue.RemoveFirst(), queue.RemoveFirst()]);
        Assert.Equal("Dequeue is empty!", Assert.Throws<InvalidOperationException>(() => queue.RemoveLast()).Message);
    }

    [Fact]
    public void Text_is_parsed_trimmed_and_turned_into_sprites()
    {
        // Text that is no whole number gives the fallback, here 5.
        Assert.Equal([12, 5, 5], ["12".ToInt(5), "1.5".ToInt(5), "".ToInt(5)]);
        // The parts are removed in the order given: "abb" loses "ab" and then "b", while the other
        // way round "a" is left. In "aabb" the "ab" that forms after the removal stays.
        Assert.Equal(["", "a", "ab"], ["abb".RemoveString("ab", "b"), "abb".RemoveString("b", "ab"), "aabb".RemoveString("ab")]);
        // Zero takes the plus sign, which is sprite 10; a minus sign is written as itself.
        Assert.Equal("<sprite=10><sprite=0>", CommonHelper.GetNumberSpriteText(0, withPlus: true));
        Assert.Equal("<sprite=-><sprite=3>", CommonHelper.GetNumberSpriteText(-3, withPlus: false));
    }

    [Fact]
    public void Nodes_are_sized_moved_and_emptied_whatever_their_parents()
    {
        using var game = GameDriver.Bare();
        Node stretched = new Node().Fill(), moved = new Node().At(10, 20);
        // The doubled scale and the stretched child would show up a helper that mixes local and
        // parent measures.
        var parent = game.Show(Group(stretched, moved, new Node()).Size(400).Scaled(2));

        stretched.SetSize(new Vector2(100, 50));
        Assert.Equal(new Vector2(100, 50), stretched.Size);

        var before = moved.Position;
        // The shift of 6 is measured as Position measures it, and leaving the parent must not move
        // the node.
        Assert.Equal(before.X(before.X + 6), moved.PositionX(x => x + 6).AsRootObject().Position);
        // A node has no direction to itself, and the answer is zero rather than the NaN of a
        // division by zero length.
        Assert.Equal(Vector2.Zero, moved.NormalizedDirectionTo(moved));

        parent.DestroyChildren();
        game.Step();
        Assert.Empty(parent.Children);
    }

    [Fact]
    public void The_reflection_container_fills_the_widest_constructor_and_marked_members()
    {
        var container = new ReflectionContainer();
        Cup named = new(), unnamed = new();
        container.RegisterInstance(named, "spare");
        container.RegisterInstance(unnamed);
        // Registered as a type, so the container makes this cup itself.
        container.Register<Cup>("made");
        container.RegisterInstance("oak", "wood");
        container.Register<Shelf>();

        var shelf = container.Resolve<Shelf>()!;

        // The array collects the cups registered under a name, the instance "spare" and the made
        // one, but not the unnamed. The string is found because its name equals that of the
        // parameter.
        Assert.Equal(("oak", named, 2), (shelf.Wood, shelf.Spare, shelf.Cups.Length));
        Assert.DoesNotContain(unnamed, shelf.Cups);
        // The shelf is known as a type and not as an instance, so none is made when an instance is
        // required.
        Assert.Null(container.Resolve<Shelf>(requireInstance: true));
    }

    private sealed class Cup;

    /// <summary>
    /// The constructor without parameters leaves no cups and no wood, so a container that chose it
    /// would be noticed.
    /// </summary>
    private sealed class Shelf(Cup[] cups, string wood)
    {
        public Shelf() : this([], "") { }

        public Cup[] Cups => cups;
        public string Wood => wood;

        [Inject("spare")]
        public Cup? Spare { get; set; }
    }
}
