/*
 * Checks that Release drops the shared instance without calling Dispose, and that the next read of
 * Instance makes and initialises a new one.
 */
namespace NUVAK.Tests.Singletons;

public class SingletonTests
{
    sealed class Routines : Singleton<Routines>
    {
        /// <summary>
        /// Static, so the counts span both instances; another test that used Routines would upset
        /// them.
        /// </summary>
        public static int inits, disposals;
        protected override void Init() => inits++;
        public override void Dispose() => disposals++;
    }

    [Fact]
    public void Release_forgets_without_disposing_and_the_next_read_starts_afresh()
    {
        using var game = new TestGame();
        var first = Routines.Instance;
        Assert.Same(first, Routines.Instance);
        Assert.Equal(1, Routines.inits);

        Routines.Release();
        var second = Routines.Instance;

        Assert.NotSame(first, second);
        Assert.Equal(2, Routines.inits);
        Assert.Equal(0, Routines.disposals);
    }
}
