/*
 * Checks HoldRepeat.Advance, which moves two timers on by one step and tells whether a held button
 * acts again.
 */
using ProjectSaltmarrow.Equipment;

namespace ProjectSaltmarrow.Tests.Game.Equipment;

/// <summary>
/// The first repeat waits 0.5 s. With 1.97 s held, 0.08 becomes 0.0967 and is not due, while 0.09
/// becomes 0.1067 and is.
/// </summary>
public class HoldRepeatTests
{
    // The step itself adds 0.0167 s to both timers.
    [Theory]
    [InlineData(0.47f, 0.47f, false)]
    [InlineData(0.49f, 0.49f, true)]
    [InlineData(1.97f, 0.08f, false)]
    [InlineData(1.97f, 0.09f, true)]
    [InlineData(1.99f, 0.04f, true)]
    [InlineData(2.97f, 0.03f, false)]
    [InlineData(2.99f, 0.01f, true)]
    [InlineData(3.97f, 0, false)]
    [InlineData(3.99f, 0, true)]
    public void TheGapBetweenRepeatsShrinksAsTheHoldGoesOn(float pressTime, float applyTime, bool due)
    {
        Assert.Equal(due, HoldRepeat.Advance(ref pressTime, ref applyTime));
        // The second timer restarts only when the repeat is due.
        Assert.Equal(due, applyTime == 0);
    }
}
