using NUVAK;
using Vorpuffs.Engine;

namespace Vorpuffs.Playtest;

/// <summary>The host application a playtest runs inside: it notes every action the game asks of it among the game's
/// events, and answers none, as a host does with actions it does not know.</summary>
sealed class HostRecorder(GameEvents events) : IHostApplication
{
    public void CallActionVoid(int action, string param) => events.Add("host", $"{action} {param}".TrimEnd());

    public void CallActionVoidCallback(int action, int callbackTag, string param) =>
        events.Add("host", $"{action} {param}".TrimEnd());

    public string? CallActionReturnString(int action, string param)
    {
        events.Add("host", $"{action} {param}".TrimEnd());
        return null;
    }

    public string? ChannelCallReturnString(int action, string param) => CallActionReturnString(action, param);

    public void AdCallVoid(int action, string param) => events.Add("host", $"{action} {param}".TrimEnd());
}
