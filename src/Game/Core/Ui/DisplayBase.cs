using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The common base of the matching machine's hint display and the rows of its list of combinations.</summary>
public class DisplayBase : Component;
