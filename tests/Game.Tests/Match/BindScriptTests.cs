/*
 * Reads bind scripts, in which a header line opens a named block and the lines after it hold a
 * start time, a command and its arguments. The reader fills a BindParser, and GetCommands then
 * returns a block's lines as tokens with the given arguments put in place of the $ names. The last
 * test runs over the game's real script.
 */
using Engine;
using Fight;
using Game.CommandProcessors;
using Game.Logics;
using Protocol.Types;

namespace Game.Tests.Match;

public sealed class BindScriptTests
{
    private readonly BindParser _blocks = new();

    [Fact]
    public void ArgumentsFunctionsAndLiteralsBecomeTokens()
    {
        BindScriptReader.Read(
            ["// A comment", "", "bind Hit($who, $size)", "0.5 Move($who, [2_-1], {GetRandom($size, \"a\")}) hit{Uid}"],
            _blocks
        );

        // The arguments are matched by position: 7 becomes $who and 1.5 becomes $size.
        var tokens = Assert.Single(_blocks.GetCommands("Hit", [7, 1.5])).SubData;

        // [2_-1] is read as a point. The last token mixes text with a function, so its own value
        // is null and its pieces are in SubData.
        Assert.Equal(
            [0.5f, CommandType.Move, 7, new Point(2, -1), FunctionName.GetRandom, null],
            tokens.Select(token => token.Value)
        );
        Assert.Equal([1.5f, "a"], tokens[4].SubData.Select(arg => arg.Value));
        Assert.Equal(["hit", FunctionName.Uid], tokens[5].SubData.Select(part => part.Value));
    }

    /// <summary>
    /// In turn: a start time that is not a number, a point with a comma for the underscore, an
    /// unclosed brace, and eleven function tokens in one line.
    /// </summary>
    [Theory]
    [InlineData("soon Destroy(1)")]
    [InlineData("0 Move(1, [2,4], 0)")]
    [InlineData("0 Destroy({Uid)")]
    [InlineData("0 Call {Uid} {Uid} {Uid} {Uid} {Uid} {Uid} {Uid} {Uid} {Uid} {Uid} {Uid}")]
    public void ABadLineIsNamedAndLosesOnlyItsOwnAndLaterBlocks(string line)
    {
        var error = Assert.Throws<FormatException>(() =>
            BindScriptReader.Read(["bind First()", "bind Second()", line, "bind Third()"], _blocks)
        );

        Assert.Equal($"Can`t parse 3 line {line}", error.Message);
        // First was complete when the header of Second was read. Second was still open at the bad
        // line, so it is lost along with Third.
        Assert.Equal(["First"], new[] { "First", "Second", "Third" }.Where(_blocks.IsBinded));
    }

    [Fact]
    public void TheGamesScriptHasABlockForEveryActionAndCallsNoMissingOne()
    {
        BindScriptReader.Read(File.ReadLines(Path.Combine(Application.ContentFolder, "BindCommands.txt")), _blocks);

        Assert.All(Enum.GetNames<FightActionType>(), AssertBound);

        void AssertBound(string name)
        {
            Assert.True(_blocks.IsBinded(name), $"There is no block {name}");
            // The second token is the command. When it is a string instead of a CommandType it
            // names another block, which is checked in turn; this recursion ends only if no blocks
            // call each other in a circle.
            Assert.All(
                _blocks.GetCommands(name, []).Select(line => line.SubData[1].Value).OfType<string>(),
                AssertBound
            );
        }
    }
}
