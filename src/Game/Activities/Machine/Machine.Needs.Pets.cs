/*
 * Gives the machine the flag the hint bubble checks before suggesting a pair.
 */
namespace Vorpuffs.Game;

public partial class Machine
{
    public bool working;
}
