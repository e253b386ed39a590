namespace NVAssetBundle;

/// <summary>A result to come: resolved once with a value or rejected once with an error text. Handlers attached
/// after it has settled run at once.</summary>
public sealed class Promise<T>
{
    readonly List<Action<T>> onResolved = [];
    readonly List<Action<string>> onRejected = [];
    T? value;

    public string? Error { get; private set; }
    public bool IsPending { get; private set; } = true;
    public bool IsResolved => !IsPending && Error is null;

    public void Resolve(T result)
    {
        if (!IsPending) return;
        IsPending = false;
        value = result;
        foreach (var handler in onResolved) handler(result);
        Clear();
    }

    public void Reject(string error)
    {
        if (!IsPending) return;
        IsPending = false;
        Error = error;
        foreach (var handler in onRejected) handler(error);
        Clear();
    }

    public Promise<T> Then(Action<T> handler)
    {
        if (IsPending) onResolved.Add(handler);
        else if (Error is null) handler(value!);
        return this;
    }

    public Promise<T> Catch(Action<string> handler)
    {
        if (IsPending) onRejected.Add(handler);
        else if (Error is not null) handler(Error);
        return this;
    }

    /// <summary>Passes this promise's outcome on to another.</summary>
    public void Forward(Promise<T> other) => Then(other.Resolve).Catch(other.Reject);

    public static Promise<T> Resolved(T result)
    {
        var p = new Promise<T>();
        p.Resolve(result);
        return p;
    }

    public static Promise<T> Rejected(string error)
    {
        var p = new Promise<T>();
        p.Reject(error);
        return p;
    }

    /// <summary>Resolved with every result in order once all are, rejected with the first error.</summary>
    public static Promise<List<T>> All(IReadOnlyList<Promise<T>> promises)
    {
        var all = new Promise<List<T>>();
        var results = new T[promises.Count];
        var left = promises.Count;
        if (left == 0) all.Resolve([]);
        for (var i = 0; i < promises.Count; i++)
        {
            var at = i;
            promises[i].Then(r =>
            {
                results[at] = r;
                if (--left == 0) all.Resolve([.. results]);
            }).Catch(all.Reject);
        }
        return all;
    }

    void Clear()
    {
        onResolved.Clear();
        onRejected.Clear();
    }
}
