using System.Text.Json;
using Engine.UI;
using Game.Tests.UI;
using Game.UI.Windows;
using static Engine.UI.Ui;

namespace Game.Tests.Clans;

public sealed class ClanRegionCellTests : IDisposable
{
    private readonly UiStage _stage = new();

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// The longest region names of every language stand whole in a cell of the region chooser: broken into two lines at
    /// where one is too short, within the cell, and at no less than four fifths of the caption's size.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("ar")]
    public void TheLongestRegionNamesOfEachLanguageShowWholeInTheirCell(string language)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "content", "texts", language, "regions.json");
        var names = JsonSerializer
            .Deserialize<Dictionary<string, string>>(
                File.ReadAllText(path),
                new JsonSerializerOptions { ReadCommentHandling = JsonCommentHandling.Skip }
            )!
            .Values.OrderByDescending(name => name.Length)
            .Take(4);
        var cell = _stage.Show(View(out ClanRegionItemView view));
        var label = cell.GetAllInChildren<Label>().Single();

        foreach (var name in names)
        {
            view.Bind(new ClanRegionItemData { Name = name, Key = "xx" });
            _stage.Step();

            Assert.Equal(name, label.Text);
            // Short of its smallest size, the text fits its cell at the size it takes.
            Assert.True(label.FittedFontSize >= 0.8f * label.FontSize, $"\"{name}\" shrinks to {label.FittedFontSize}");
            Assert.True(label.FittedFontSize > label.FontSize * label.MinScale, $"\"{name}\" runs out of its cell");
        }
    }
}
