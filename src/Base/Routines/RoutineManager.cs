using System.Collections;
using Vorpuffs.Engine;

namespace NUVAK;

/// <summary>Owns the application's one <see cref="RoutineRunner"/>, on an object of its own that survives scene
/// loads, and forwards to it.</summary>
public sealed class RoutineManager : Singleton<RoutineManager>
{
    public readonly RoutineRunner m_Hoster;

    public RoutineManager()
    {
        var host = new SceneObject(nameof(RoutineRunner));
        m_Hoster = new RoutineRunner();
        host.Add(m_Hoster);
        Objects.Spawn(host);
        Objects.Keep(host);
    }

    public void DoAction(IList<Action> actionList) => m_Hoster.StartRoutine(RoutineRunner.ActionOneByOne(actionList));

    public void DoActionWithDelay(IList<Action> actionList, float delay) =>
        m_Hoster.StartRoutine(RoutineRunner.ActionOneByOneWithDelay(actionList, delay));

    /// <summary>Runs a routine on the runner, so that it outlives the caller's scene.</summary>
    public void DoAction(IEnumerator routine) => m_Hoster.StartRoutine(routine);

    public void QueueAction(string taskName, Action action) => m_Hoster.AddActionToQueue(taskName, action);
    public void ImmediateAction(Action action) => m_Hoster.AddActionToImmediate(action);
    public void ClearQueue(string taskName) => m_Hoster.ClearQueue(taskName);

    /// <summary>Destroys the runner; its object stays. Releasing the singleton does not call this.</summary>
    public override void Dispose() => Objects.Destroy(m_Hoster);
}
