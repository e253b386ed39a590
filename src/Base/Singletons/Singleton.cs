using Vorpuffs.Engine;

namespace NUVAK;

/// <summary>A plain object made once per run on first use, for services that are not components.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    sealed class Held
    {
        public T? m_instance;
    }

    static readonly GameStatic<Held> state = new();

    public static T Instance
    {
        get
        {
            var held = state.GetOrMake(static () => new Held());
            if (held.m_instance is null)
            {
                held.m_instance = new T();
                held.m_instance.Init();
            }
            return held.m_instance;
        }
    }

    /// <summary>Forgets the held object without disposing it; the next read builds a fresh one.</summary>
    public static void Release() => state.Value = null;

    protected virtual void Init() { }

    public abstract void Dispose();
}
