/*
 * Follows a ComponentSingleton through its life: made on first read, taken from a scene, kept over
 * a scene load, turned away as a duplicate, and gone after destruction or while the game quits.
 * Each test has its own TestGame and steps frames after a scene load or a Destroy before checking
 * the outcome. Counters on the instances show how often Init and Dispose ran. Once the held
 * instance has been destroyed, Instance answers null until a new run begins.
 */
namespace NUVAK.Tests.Singletons;

public class ComponentSingletonTests
{
    sealed class Downloads : ComponentSingleton<Downloads>
    {
        public int inits;
        protected override void Init() => inits++;
    }

    sealed class Promotions : ComponentSingleton<Promotions>
    {
        public int inits, disposals;
        protected override void Init() => inits++;
        protected override void Dispose() => disposals++;
    }

    /// <summary>Reads a singleton while the game tears down, as a manager's clean-up would.</summary>
    sealed class LateReader : Component
    {
        public required Action<bool> sawInstance;
        protected override void OnDestroyed() => sawInstance(Promotions.Instance is not null);
    }

    static SceneDefinition[] TwoScenes(Action<Scene>? second = null) =>
        [new("First", _ => { }), new("Second", second ?? (_ => { }))];

    [Fact]
    public void The_first_reads_make_one_instance_under_Boot_that_outlives_a_scene_load()
    {
        using var game = new TestGame(TwoScenes());
        var first = Downloads.Instance;
        var second = Downloads.Instance;

        Assert.NotNull(first);
        Assert.Same(first, second);
        Assert.Equal(1, first.inits);
        Assert.Equal("Downloads", first.Object.Name);
        Assert.Equal("Boot", first.Transform.Parent?.Name);

        game.runtime.Scenes.Load("Second");
        game.Frames(2);

        Assert.Same(first, Downloads.Instance);
        Assert.True(first.Alive());
        // The kept scene is searched as well, because a second Boot could otherwise go unnoticed
        // there.
        var boots = game.runtime.Scenes.AllWithKept().SelectMany(s => s.Roots).Count(r => r.Name == "Boot");
        Assert.Equal(1, boots);
    }

    [Fact]
    public void One_placed_in_a_scene_is_taken_where_it_stands()
    {
        // The scene is built before Instance is first read, so the component is already there and
        // no other has to be made.
        using var game = new TestGame(new SceneDefinition("Room", s => s.Add(new SceneObject("Shelf")).Add(new Downloads())));
        var placed = game.Scene.Find("Shelf")!.Get<Downloads>();

        Assert.Same(placed, Downloads.Instance);
        Assert.Equal("Shelf", Downloads.Instance!.Object.Name);
    }

    /// <summary>
    /// With a sibling beside it, the newcomer is destroyed alone and Holder stays. Without one,
    /// Holder would be left with no other child, so it is destroyed as well.
    /// </summary>
    [Theory]
    [InlineData(false, "Holder")]
    [InlineData(true, "Newcomer")]
    public void A_second_one_arriving_with_a_scene_is_sent_away(bool hasSibling, string destroyed)
    {
        using var log = new LogCatcher();
        // Filled by the builder below once Second is loaded, by which time held already exists.
        Downloads? arrived = null;
        using var game = new TestGame(TwoScenes(s =>
        {
            var holder = s.Add(new SceneObject("Holder"));
            var newcomer = new SceneObject("Newcomer");
            arrived = newcomer.Add(new Downloads());
            newcomer.Transform.SetParent(holder.Transform);
            if (hasSibling) new SceneObject("Sibling").Transform.SetParent(holder.Transform);
        }));
        var held = Downloads.Instance!;

        game.runtime.Scenes.Load("Second");
        game.Frames(1);

        Assert.Same(held, Downloads.Instance);
        Assert.Single(log.Find(LogLevel.Warning, "Destroy unused instances of Downloads"));
        Assert.Null(Objects.Find(destroyed));
        Assert.Equal(hasSibling, Objects.Find("Holder") is not null);
        Assert.Equal(1, held.inits);
        // The rejected one has run its Init too, so Init can run in an instance that is not kept.
        Assert.Equal(1, arrived!.inits);
        Assert.False(arrived.Alive());
    }

    [Fact]
    public void Once_destroyed_it_never_comes_back_in_that_run()
    {
        using var game = new TestGame();
        var held = Promotions.Instance!;

        Objects.Destroy(held.Object);
        // The destruction is given a frame to be carried out; from then on reads answer null and
        // make no new object.
        game.Frames(1);

        Assert.Equal(1, held.disposals);
        Assert.Null(Promotions.Instance);
        game.Frames(1);
        Assert.Null(Promotions.Instance);
        Assert.Empty(Objects.FindAll<Promotions>());
    }

    [Fact]
    public void While_the_game_quits_nobody_gets_it_back()
    {
        // No using declaration, since Dispose is the act under test and the checks come after it.
        var game = new TestGame();
        var held = Promotions.Instance!;
        // Stays null until the reader is destroyed. Assert.False does not accept null, so the test
        // also fails if the reader was never told.
        bool? seen = null;
        // Kept after "Boot", so it goes after the singleton has gone.
        var reader = Objects.Spawn(new SceneObject("Reader"));
        reader.Add(new LateReader { sawInstance = s => seen = s });
        Objects.Keep(reader);

        game.Dispose();

        Assert.False(seen);
        Assert.Equal(1, held.disposals);
    }

    [Fact]
    public void A_new_run_starts_without_the_marks_of_the_last()
    {
        // The block ends the first run before the second game is made, and the mark that turned
        // Instance to null ends with it.
        using (var first = new TestGame())
        {
            Objects.Destroy(Promotions.Instance!.Object);
            first.Frames(1);
            Assert.Null(Promotions.Instance);
        }
        using var second = new TestGame();
        Assert.NotNull(Promotions.Instance);
    }
}
