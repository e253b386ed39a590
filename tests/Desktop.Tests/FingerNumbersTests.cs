/*
 * Checks that a finger is known by its device and id together, that release returns the freed
 * number once and then null, and that the next press takes the freed 1 while finger 901 keeps 2.
 */
using Vorpuffs.Desktop.Window;

namespace Vorpuffs.Desktop.Tests;

public class FingerNumbersTests
{
    [Fact]
    public void Touch_fingers_count_from_one_and_a_lifted_finger_frees_its_number()
    {
        var numbers = new FingerNumbers();
        Assert.Equal(1, numbers.Press(device: 7, finger: 900));
        Assert.Equal(2, numbers.Press(device: 7, finger: 901));
        Assert.Equal(3, numbers.Press(device: 8, finger: 900));
        Assert.Equal(1, numbers.Release(7, 900));
        Assert.Null(numbers.Release(7, 900));
        Assert.Equal(1, numbers.Press(7, 902));
        Assert.Equal(2, numbers.Find(7, 901));
    }
}
