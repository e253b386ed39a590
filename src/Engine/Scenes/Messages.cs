/*
 * Looks up a handler by name on each component of one object and invokes it through
 * Lifecycle.Guard, so a throwing handler does not keep the others from hearing the message.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vorpuffs.Engine;

/// <summary>Delivers named messages to public or private methods of that name taking nothing or one argument.</summary>
static class Messages
{
    /// <summary>
    /// Misses are stored as null, so a type without the method is not searched again.
    /// </summary>
    static readonly ConcurrentDictionary<(Type, string), MethodInfo?> cache = new();

    public static bool Send(SceneObject target, string method, object? argument)
    {
        var answered = false;
        foreach (var c in target.Components.ToArray())
        {
            // Tested per component, since an earlier handler may have deactivated the object.
            if (c.destroyed || !target.IsLive) continue;
            var m = cache.GetOrAdd((c.GetType(), method), static key => Find(key.Item1, key.Item2));
            if (m is null) continue;
            answered = true;
            var args = m.GetParameters().Length == 0 ? [] : new[] { argument };
            Lifecycle.Guard(c, () => m.Invoke(c, args), method);
        }
        return answered;
    }

    static MethodInfo? Find(Type type, string name)
    {
        // Goes class by class because reflection does not list a base class's private methods on a
        // derived type; the most derived match wins.
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
            foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (m.Name == name && m.GetParameters().Length <= 1) return m;
        return null;
    }
}
