/*
 * Walks the screens in English and in Chinese and gathers wording, picture and layout problems
 * into one list, so that a single failure names them all.
 */
using System.Text.RegularExpressions;
using Reefside.Playtest;

namespace Reefside.Tests;

public class ScreenTextTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("zh")]
    public void Every_screen_is_fully_worded_pictured_and_readable_in_both_shapes_of_window(string language)
    {
        List<string> problems = [];
        ScreenTour.Walk(language, (name, panel) =>
        {
            // Catches keys and slots left unfilled, such as "lang12" or "{0}".
            var unworded = panel.GetAllInChildren<UiText>().Where(text => Regex.IsMatch(text.Text, @"lang\d|translate|\{\d"));
            // A missing sprite counts only on a visible image that keeps its aspect; plain
            // coloured boxes pass.
            var blank = panel.GetAllInChildren<UiImage>().Where(image => image.KeepAspect && image.Sprite is null && image.Color.A > 0);
            problems.AddRange(TextAudit.Problems(panel)
                .Concat(unworded.Select(text => $"{text.Owner.Path} reads \"{text.Text}\""))
                .Concat(blank.Select(image => $"{image.Owner.Path} has no picture"))
                .Select(problem => $"{name}: {problem}"));
        });
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }
}
