/*
 * Covers small helpers for scene objects and plain values: hierarchy paths, components added on
 * demand, rectangles, number lists, dates, emptiness, sub-arrays and integer tests. The scene
 * tests first create a TestGame and spawn objects into it, while the value tests call the helpers
 * directly. Many cases fix what happens at the edges, such as empty text, a missing path or a
 * range that is too long.
 */
namespace NUVAK.Tests.Helpers;

public class SceneAndValueTests
{
    sealed class Badge : Component;

    [Fact]
    public void Hierarchy_paths_name_objects_from_the_root_and_find_them_again()
    {
        using var game = new TestGame();
        var a = Objects.Spawn(new SceneObject("A"));
        var b = Objects.Spawn(new SceneObject("B"), a.Transform);
        Objects.Spawn(new SceneObject("C"), b.Transform);

        Assert.Equal("A", a.GetHierarchyPath());
        Assert.Equal("A/B", b.GetHierarchyPath());
        // The path of a transform starts with a slash, that of its object does not. The search
        // accepts only the second form, as the null for "/A/B" below shows.
        Assert.Equal("/A/B", b.Transform.GetHierarchyPath());
        Assert.Same(b.Transform, Extensions.FindByHierarchyPath("A/B"));
        Assert.Equal("C", Extensions.FindByHierarchyPath("A/B/C")?.Name);
        Assert.Same(a.Transform, Extensions.FindByHierarchyPath("A"));
        Assert.Null(Extensions.FindByHierarchyPath("/A/B"));
        // One unknown name in the middle makes the whole search fail, though C exists under
        // another parent.
        Assert.Null(Extensions.FindByHierarchyPath("A/X/C"));
        Assert.Null(Extensions.FindByHierarchyPath(""));
    }

    [Fact]
    public void Get_or_add_finds_the_component_or_adds_it_only_once()
    {
        using var game = new TestGame();
        var badge = Objects.Spawn(new SceneObject("Host")).Add<Badge>();

        Assert.Same(badge, badge.GetOrAddComponent<Badge>());
        // The first call adds the component and the second finds it, so the host ends up with a
        // single Counter.
        var counter = badge.GetOrAddComponent<Counter>();
        Assert.Same(counter, badge.GetOrAddComponent<Counter>());
        Assert.Single(badge.Object.GetAll<Counter>());
    }

    sealed class Counter : Component;

    [Fact]
    public void Rectangles_that_do_not_meet_intersect_with_a_negative_size()
    {
        // The overlap runs from the larger start, 2, to the smaller end, 1, so its size is 1-2=-1.
        // Code that uses the result must check the size before treating it as an area.
        Assert.Equal(new Rect(2, 2, -1, -1), new Rect(0, 0, 1, 1).IntersectionWith(new Rect(2, 2, 1, 1)));
        Assert.Equal(new Rect(1, 1, 1, 2), new Rect(0, 0, 2, 3).IntersectionWith(new Rect(1, 1, 5, 5)));
    }

    [Fact]
    public void Number_lists_parse_every_part_or_fail_whole()
    {
        using var log = new LogCatcher();
        Assert.Equal([1, 2], "1,2".ToIntArray(','));
        // The list of two numbers leaves two matching info entries in the log.
        Assert.Equal(2, log.Find(LogLevel.Info, "    with ,").Count);
        // The input has no x and still splits at the semicolon, so the separator string need not
        // occur as a whole.
        Assert.Equal([1.5f, -2f], "1.5;-2".ToFloatArray(";x"));
        // An empty part is not skipped; it throws, just as a part that is no number does.
        Assert.Throws<FormatException>(() => "1,,2".ToFloatArray(','));
        Assert.Throws<FormatException>(() => "1,b".ToIntArray(","));
    }

    /// <summary>
    /// Month, day, hour, minute and second are padded to two digits, so 3 becomes 03 and such
    /// strings sort by time.
    /// </summary>
    [Fact]
    public void A_date_becomes_fourteen_digits() =>
        Assert.Equal("20240307091502", new DateTime(2024, 3, 7, 9, 15, 2).GetNuvakDateString());

    [Fact]
    public void Empty_means_none_or_nothing_in_it()
    {
        Assert.True(((int[]?)null).IsEmpty());
        Assert.True(new List<string>().IsEmpty());
        Assert.True(new Dictionary<int, int> { [1] = 1 }.IsNotEmpty());
        Assert.True(((string?)null).IsEmpty());
        Assert.True("".IsEmpty());
        // A single space counts as content; nothing is trimmed before the test.
        Assert.True(" ".IsNotEmpty());
    }

    [Fact]
    public void A_sub_array_copies_its_range_and_refuses_one_outside()
    {
        int[] numbers = [1, 2, 3, 4];
        var part = numbers.SubArray(1, 2);
        // Writing to the part must leave the source alone, which proves that the range was copied.
        part[0] = 9;
        Assert.Equal([9, 3], part);
        Assert.Equal(2, numbers[1]);
        // Start 3 plus length 2 ends at 5, beyond the four elements; the call throws instead of
        // returning a shorter array.
        Assert.Throws<ArgumentOutOfRangeException>(() => numbers.SubArray(3, 2));
    }

    /// <summary>
    /// The second test accepts positive multiples of four, so 12 passes although it is no power of
    /// four. The value 1 fails both tests, although it is the zeroth power of each.
    /// </summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(0, false, false)]
    [InlineData(2, true, false)]
    [InlineData(12, false, true)]
    [InlineData(64, true, true)]
    [InlineData(-4, false, false)]
    public void Power_tests_answer_as_the_texture_code_expects(int value, bool powerOfTwo, bool powerOfFour)
    {
        Assert.Equal(powerOfTwo, value.IsPowerOfTwo());
        Assert.Equal(powerOfFour, value.IsPowerOfFour());
    }
}
