namespace Vorpuffs.Engine;

/// <summary>A static value that belongs to the running game: it outlives scene loads and starts afresh with each new
/// game, so a restarted game (or a second game in tests) never sees the last one's value.</summary>
public sealed class GameStatic<T> where T : class
{
    readonly object key = new();

    public T? Value
    {
        get => Runtime.Current.Statics.TryGetValue(key, out var v) ? (T)v : null;
        set
        {
            if (value is null) Runtime.Current.Statics.Remove(key);
            else Runtime.Current.Statics[key] = value;
        }
    }

    /// <summary>The value, made on first use.</summary>
    public T GetOrMake(Func<T> make)
    {
        var statics = Runtime.Current.Statics;
        if (statics.TryGetValue(key, out var v)) return (T)v;
        var made = make();
        statics[key] = made;
        return made;
    }
}
