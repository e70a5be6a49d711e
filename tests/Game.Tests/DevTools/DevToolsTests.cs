/*
 * Checks the text handling of the developer tools: upload headers and file names, battle scripts,
 * the login form's fields, command lines and counters, along with the touch zones that open the
 * console. These rules are static or need a single object, so the first class keeps no state. The
 * second class covers the two counter panels, which change global frame pacing while they are up,
 * and resets the frame loop around each case.
 */
using System.Text.Json;
using Engine;
using Engine.UI;
using Fight;
using Game.DevTools;
using Game.Logics;
using Game.Managers;
using Protocol.Types;

namespace Game.Tests.DevTools;

public sealed class DevToolsTests
{
    [Theory]
    [InlineData("02-03-24_09-05-03.txt")]
    [InlineData("a\"b\\c.txt")]
    [InlineData("\"},\"path\": \"/../../x.txt")]
    [InlineData("журнал.txt")]
    public void TheUploadHeaderCarriesTheNameAsOneJsonStringInAscii(string name)
    {
        string header = ConsoleLogSender.Argument(name);

        using var argument = JsonDocument.Parse(header);
        Assert.Equal("/" + name, argument.RootElement.GetProperty("path").GetString());
        Assert.Equal("add", argument.RootElement.GetProperty("mode").GetString());
        Assert.True(argument.RootElement.GetProperty("autorename").GetBoolean());
        Assert.False(argument.RootElement.GetProperty("mute").GetBoolean());
        // Parsed JSON may hold the same name twice, and GetProperty would return just one of them.
        // Enumerating shows whether a name containing quotes has added a second path.
        Assert.Single(argument.RootElement.EnumerateObject(), member => member.Name == "path");
        // From space to tilde is printable ASCII, so the Cyrillic name has to arrive as escapes.
        Assert.All(header, character => Assert.InRange(character, ' ', '~'));
    }

    [Fact]
    public void APlainNameMakesTheHeaderThatTheLogStoreExpects() =>
        Assert.Equal(
            """{"path": "/02-03-24_09-05-03.txt","mode": "add","autorename": true,"mute": false}""",
            ConsoleLogSender.Argument("02-03-24_09-05-03.txt")
        );

    [Fact]
    public void UploadedNamesAreMadeOfTheLocalTime()
    {
        var now = new DateTime(2024, 3, 2, 9, 5, 3);

        // Day, month and two-digit year come first, so 2 March reads 02-03, not 03-02.
        Assert.Equal("02-03-24_09-05-03.txt", ConsoleWindow.UploadFileName(now));
        Assert.Equal("123__02-03-24_09-05-03__device.txt", ConsoleLogHandlerManager.ProdFileName(123, now, "device"));
    }

    /// <summary>
    /// The last field decides: 1 is an attacker whose cell 2_3 is mirrored to (3, 2), 2 an attacker
    /// whose cell stays, and 0 no attacker. The last row shows that spaces, missing brackets and
    /// text after the closing parenthesis do no harm.
    /// </summary>
    [Theory]
    [InlineData("CreateUnitInBattle(1, 101, [2_3], 0, 1)", true, 3, 2)]
    [InlineData("CreateUnitInBattle(1, 101, [2_3], 0, 0)", false, 2, 3)]
    [InlineData("CreateUnitInBattle(1, 101, [2_3], 0, 2)", true, 2, 3)]
    [InlineData("CreateUnitInBattle( 7 ,101,2_3,x, 1 )(ignored", true, 3, 2)]
    public void AUnitLineNamesItsSideAndTheAttackersCellIsMirrored(string line, bool isAttacker, int x, int y)
    {
        string[] fields = TestBattleExecutor.Fields(line);
        var cell = (Point)CommandParserGameLogic.ParseArg(typeof(Point), fields[2].Trim());

        Assert.Equal((isAttacker, new Point(x, y)), TestBattleExecutor.Place(cell, int.Parse(fields[4].Trim())));
        // The simulation turns an attacker's cell back to the one that was written.
        if (isAttacker && fields[4].Trim() == "1")
            Assert.Equal(new Point(2, 3), MatchHelper.Mirror(new Point(x, y)));
    }

    [Theory]
    [InlineData("a\nb\n")]
    [InlineData("a\r\nb\r\n")]
    [InlineData("a\r\nb\n")]
    public void AScriptIsSplitAtEitherLineEnd(string text) =>
        Assert.Equal(["a", "b", ""], TestBattleExecutor.Lines(text));

    /// <summary>
    /// An empty id is accepted. The last row consists of digits alone and fails by its length, 33
    /// characters.
    /// </summary>
    [Theory]
    [InlineData("7", true)]
    [InlineData("dev_8-b", true)]
    [InlineData("", true)]
    [InlineData("../x", false)]
    [InlineData("a/b", false)]
    [InlineData("a\\b", false)]
    [InlineData("C:", false)]
    [InlineData("012345678901234567890123456789012", false)]
    public void ADeveloperIdMustMakeAPlainFolderName(string id, bool isValid) =>
        Assert.Equal(isValid, DeveloperIdAuth.IsValidDeveloperId(id));

    /// <summary>
    /// Spaces around the number are ignored; null stands for text that is no number as well as for
    /// one out of range.
    /// </summary>
    [Theory]
    [InlineData("9000", 9000)]
    [InlineData(" 7000 ", 7000)]
    [InlineData("abc", null)]
    [InlineData("0", null)]
    [InlineData("65536", null)]
    [InlineData("-1", null)]
    [InlineData("", null)]
    public void APortIsANumberFrom1To65535(string text, int? port) =>
        Assert.Equal(port, DeveloperIdAuth.ParsePort(text));

    /// <summary>
    /// The two misses differ: Polish gives -1, which is no index, while Klingon gives 0, the first
    /// entry. A caller has to allow for -1.
    /// </summary>
    [Theory]
    [InlineData("Portuguese", 11)]
    [InlineData("Polish", -1)]
    [InlineData("Klingon", 0)]
    public void TheDevicesLanguageIsPreselectedWhenTheListHasIt(string language, int index) =>
        Assert.Equal(index, DeveloperIdAuth.IndexOfLanguage(language));

    [Theory]
    [InlineData(UnlockZone.UnlockZoneType.TopLeft, 99, 1821, true)]
    [InlineData(UnlockZone.UnlockZoneType.TopLeft, 100, 1900, false)]
    [InlineData(UnlockZone.UnlockZoneType.TopLeft, 50, 1820, false)]
    [InlineData(UnlockZone.UnlockZoneType.CenterCenter, 540, 960, true)]
    [InlineData(UnlockZone.UnlockZoneType.CenterCenter, 640, 960, false)]
    [InlineData(UnlockZone.UnlockZoneType.BottomRight, 1079, 1, true)]
    [InlineData(UnlockZone.UnlockZoneType.None, 300, 700, true)]
    public void ATouchOnTheBorderOfAZonesSquareIsAMiss(UnlockZone.UnlockZoneType zone, float x, float y, bool hits)
    {
        // Zones are placed by the screen's size, so it is fixed first. With y running upwards, the
        // top left square covers x below 100 and y above 1820. The centre one ends short of 640,
        // 100 from the middle. With None, a touch elsewhere hits as well.
        Engine.Screen.Resize(1080, 1920);

        Assert.Equal(hits, ConsoleActivator.Hits(new System.Numerics.Vector2(x, y), zone));
    }

    [Fact]
    public void APreparedCommandWithoutParametersEndsInItsSeparator()
    {
        Assert.Equal("/help ", new CommandSummary("help", "", 0).Command);
        Assert.Equal("/card a b", new CommandSummary("card", "", 0, new("a", ""), new("b", "")).Command);
        Assert.Equal("/card 5 x", CommandSummary.Line("card", ["5", "x"]));
    }

    [Fact]
    public void TheRateReadsInHundredthsAndAsAShareOfSixty()
    {
        // Hundredths are cut off, not rounded: 59.999 reads 59.99. The share follows from the cut
        // value, 59.99 / 60 = 99.98 percent, where the full one would give 100.00.
        Assert.Equal("30 fps [50.00%]", FPSCounter.Text(30.004f));
        Assert.Equal("59.99 fps [99.98%]", FPSCounter.Text(59.999f));
        Assert.Equal("Windows:0 Popup:0 Total:0", WindowCounter.Text(0, 0, 0));
    }
}

/// <summary>
/// Checks that each counter panel restores the frame pacing it found, whatever was set in the
/// meantime.
/// </summary>
public sealed class DeveloperPanelTests : IDisposable
{
    public DeveloperPanelTests() => FrameLoop.Reset();

    public void Dispose() => FrameLoop.Reset();

    /// <summary>
    /// Functions rather than finished panels, so that each panel is built inside its test, after
    /// the frame loop was reset.
    /// </summary>
    public static TheoryData<Func<RectNode>> Panels =>
        new() { FPSCounter.Template, () => WindowCounter.Template(out _) };

    [Theory]
    [MemberData(nameof(Panels), DisableDiscoveryEnumeration = true)]
    public void APanelGivesTheFramePacingBackAsItWasWhenItCameUp(Func<RectNode> template)
    {
        (QualitySettings.VSyncCount, Application.TargetFrameRate) = (0, 60);
        // The panel comes up while the pacing is (0, 60), and the step lets it start. The pacing
        // is then overwritten with (1, 30), so getting (0, 60) back on deactivation proves that
        // the panel remembered it.
        var panel = template();
        panel.SetParent(null);
        FrameLoop.Step();

        (QualitySettings.VSyncCount, Application.TargetFrameRate) = (1, 30);
        panel.SetActive(false);

        Assert.Equal((0, 60), (QualitySettings.VSyncCount, Application.TargetFrameRate));
    }
}
