namespace Plumhaven.Tests.Tutorial;

public class TutorialTextsTests
{
    /// <summary>
    /// The Japanese pages read alike: full-width marks, and no line closed by 。 (the pages end their
    /// lines without it).
    /// </summary>
    [Fact]
    public void Japanese_texts_use_full_width_marks_and_end_no_line_with_a_full_stop()
    {
        var japanese = TutorialTexts.Titles.Concat(TutorialTexts.Pages).Concat(TutorialTexts.SkipQuestion).Where((_, i) => i % 2 == 0);
        foreach (var text in japanese)
        {
            Assert.DoesNotContain(text, c => c is '!' or '?' or '(' or ')');
            foreach (var line in text.Split('\n')) Assert.False(line.EndsWith('。'), $"\"{line}\" ends with 。");
        }
    }
}
