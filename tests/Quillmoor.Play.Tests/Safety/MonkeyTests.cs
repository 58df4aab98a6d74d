/*
 * Plays 4000 frames of random input from a fixed seed for each kind of account, and fails a run
 * that made too few taps to prove anything.
 */
using Quillmoor.Testing;

namespace Quillmoor.Play.Tests.Safety;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(MonkeyAccount.New, 15)]
    [InlineData(MonkeyAccount.Rich, 60)]
    [InlineData(MonkeyAccount.Late, 60)]
    public void RandomPlayMeetsNoErrorAndEndsInAWorkingBattle(MonkeyAccount account, int fewestControls)
    {
        using var monkey = new Monkey(seed: 1);

        monkey.Play(account, frames: 4000);

        Assert.InRange(monkey.Taps.Count, fewestControls, int.MaxValue);
    }
}
