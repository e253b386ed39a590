using NUVAK.CommonUI;

namespace Vorpuffs.Game;

/// <summary>The room's rate button: the shared one, which also writes each address it opens to the log.</summary>
public sealed class FiveStarRateScriptEx : FiveStarRateScript
{
    public FiveStarRateScriptEx() => logsTaps = true;
}
