/*
 * Checks how a command's arguments, written as floats, are turned into the type that a processor
 * asks for. GetValue converts the boxed float and puts the result back into Args, so the tests
 * look at both the returned value and the slot, and then at the memory this costs.
 */
using Game.CommandProcessors;

namespace Game.Tests.Board;

public sealed class CommandInfoTests
{
    public static TheoryData<float, object> Conversions =>
        new()
        {
            { 5f, 5 },
            { -1f, -1 },
            { 300f, 300 },
            { 2.5f, 2 },
            { 3f, (byte)3 },
            { 1f, true },
            { 0f, false },
        };

    [Theory]
    [MemberData(nameof(Conversions))]
    public void AScriptNumberIsConvertedOnceToWhatTheProcessorAsksFor(float written, object expected)
    {
        var info = new CommandInfo(1, CommandType.Sound, countArgs: 1) { Args = { [0] = written } };

        // The runtime type of the expected value picks the type argument, so a table row needs no
        // column for it.
        object converted = expected switch
        {
            int => info.GetValue<int>(0),
            byte => info.GetValue<byte>(0),
            _ => info.GetValue<bool>(0),
        };

        Assert.Equal(expected, converted);
        // The slot now holds the converted value in place of the float.
        Assert.Equal(expected, info.Args[0]);
    }

    [Fact]
    public void ConvertingTheSmallNumbersAndFlagsOfABattleAllocatesNothing()
    {
        CommandInfo[] infos =
        [
            .. Enumerable
                .Range(0, 1000)
                .Select(i => new CommandInfo(1, CommandType.Sound, countArgs: 3)
                {
                    Args =
                    {
                        [0] = (float)(i % 200),
                        [1] = 1f,
                        [2] = 0f,
                    },
                }),
        ];
        // A first call outside the measured stretch, so that one-time setup is not counted.
        infos[0].GetValue<int>(0);

        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var info in infos)
            _ = (info.GetValue<int>(0), info.GetValue<byte>(1), info.GetValue<bool>(2));

        // Converted values are stored as objects, so a new box for even one of the 3000 reads
        // would show up here.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
