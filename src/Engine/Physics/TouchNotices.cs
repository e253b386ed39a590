namespace Vorpuffs.Engine;

/// <summary>Tells every active component of an object about a touch or an overlap, each call in its own guard, so one
/// listener's exception never keeps the news from the others.</summary>
static class TouchNotices
{
    /// <summary>The three calls of one kind of news: beginning, going on, ending.</summary>
    public sealed record Calls<T>(Action<Component, T> enter, Action<Component, T> stay, Action<Component, T> exit)
    {
        public Action<Component, T> For(ContactPhase phase) => phase switch
        {
            ContactPhase.Enter => enter,
            ContactPhase.Stay => stay,
            _ => exit
        };
    }

    public static readonly Calls<Contact> contact = new(static (c, x) => c.CallContactEnter(x), static (c, x) => c.CallContactStay(x),
        static (c, x) => c.CallContactExit(x));

    public static readonly Calls<Collider> trigger = new(static (c, x) => c.CallTriggerEnter(x), static (c, x) => c.CallTriggerStay(x),
        static (c, x) => c.CallTriggerExit(x));

    public static readonly Calls<Contact2D> contact2D = new(static (c, x) => c.CallContactEnter2D(x),
        static (c, x) => c.CallContactStay2D(x), static (c, x) => c.CallContactExit2D(x));

    public static readonly Calls<Collider2D> trigger2D = new(static (c, x) => c.CallTriggerEnter2D(x),
        static (c, x) => c.CallTriggerStay2D(x), static (c, x) => c.CallTriggerExit2D(x));

    public static void Tell<T>(SceneObject target, T news, ContactPhase phase, Calls<T> calls)
    {
        var call = calls.For(phase);
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled) continue;
            try
            {
                call(c, news);
            }
            catch (Exception e)
            {
                Log.Exception(e, c.ToString());
            }
        }
    }
}
