using Vorpuffs.Engine;

namespace NUVAK;

/// <summary>A settings asset that finds itself: the packaged asset named after its type, or a new one with its
/// defaults when none is packaged.</summary>
public abstract class BaseSettingAsset<T> : IInitialize where T : BaseSettingAsset<T>, new()
{
    sealed class Held
    {
        public T? _instance;
    }

    static readonly GameStatic<Held> state = new();

    public static T Instance
    {
        get
        {
            var held = state.GetOrMake(static () => new Held());
            held._instance ??= Resources.Load<T>(typeof(T).Name) ?? new T();
            held._instance.OnCreatedRuntime();
            return held._instance;
        }
    }

    public virtual void OnCreatedRuntime() { }
}
