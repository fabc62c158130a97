/*
 * Ties the tutorial's logic to the node names that TutorialScenePart builds. Awake calls
 * FindObjects first, because the listeners and SetTexts use the fields it fills. SetTexts then
 * picks most strings from a flat array in which the two languages alternate, so a wrong index
 * shows another page's text instead of failing.
 */
using Plumhaven.Platform;

namespace Plumhaven;

// The tutorial's scene objects, found once at set-up (a missing one stops the set-up with its
// path), and the texts put into them.
public partial class TutorialManager
{
    private void FindObjects()
    {
        // Pages are appended in order, so index n is page n. Page and the goTutorialStep[7] in
        // PreFinishTutorial rely on that, and this loop must run before the first Page call.
        for (int i = 0; i < 8; i++) goTutorialStep.Add(Owner.Find("Canvas/Tutorial/" + i));
        foreach (var path in ButtonPaths) goButtons.Add(Owner.Find(path));

        goCharacter = Owner.Find("Canvas/Character");
        goCharacterBoy = goCharacter.Find("Boy/Button");
        goCharacterGirl = goCharacter.Find("Girl/Button");

        goWindow = Owner.Find("Canvas/Tutorial/Window");
        goWindowTitleText = goWindow.Find("title");
        goWindowYesButton = goWindow.Find("YesButton");
        goWindowNoButotn = goWindow.Find("NoButton");

        goCommon = Owner.Find("Canvas/Tutorial/Common");
        goCommonTitleText = goCommon.Find("title");
        goCommonNextText = goCommon.Find("next");
        goCommonSkipButton = Owner.Find("Canvas/Tutorial/SkipButton");

        goPage0Massage0 = Page(0, "message");
        goPage1Massage0 = Page(1, "message");
        goPage1Massage1 = Page(1, "message1");
        goPage1Massage2 = Page(1, "message2");
        goPage1Arrow = Page(1, "arrow");
        goPage2Massage0 = Page(2, "message");
        goPage2GrassText = Page(2, "grass_text");
        goPage2SoilText = Page(2, "soil_text");
        goPage3Massage0 = Page(3, "message");
        goPage3GrassText = Page(3, "Notice/grass_text");
        goPage3SoilText = Page(3, "Notice/soil_text");
        goPage4Massage0 = Page(4, "message");
        goPage4Arrow = Page(4, "arrow");
        goPage5Massage0 = Page(5, "message");
        goPage5Player = Page(5, "player");
        goPage6Massage0 = Page(6, "message");
        // Both badges get their text when they are built, so SetTexts leaves them alone.
        goPage6AutoSavingJp = Page(6, "autosaving_jp");
        goPage6AutoSavingEn = Page(6, "autosaving_en");
        goPage7Massage0 = Page(7, "message");
        goPage7HelpButton = Page(7, "Button");
        goPage7HelpButtonText = goPage7HelpButton.Find("Text");
    }

    private SceneObject Page(int n, string path) => goTutorialStep[n].Find(path);

    /// <summary>The texts of the chosen language: each page object gets its <see cref="explanation"/> entry.</summary>
    private void SetTexts()
    {
        SetText(goPage0Massage0, Explanation(0));
        SetText(goPage1Massage0, Explanation(1));
        SetText(goPage1Massage1, Explanation(2));
        SetText(goPage1Massage2, Explanation(3));
        SetText(goPage2Massage0, Explanation(4));
        SetText(goPage2GrassText, Explanation(5));
        SetText(goPage2SoilText, Explanation(6));
        SetText(goPage3Massage0, Explanation(7));
        SetText(goPage3GrassText, Explanation(8));
        SetText(goPage3SoilText, Explanation(9));
        SetText(goPage4Massage0, Explanation(10));
        SetText(goPage5Massage0, Explanation(11));
        // Entries and pages cross here: page 6 takes entry 13 and page 7 takes entry 12.
        SetText(goPage6Massage0, Explanation(13));
        SetText(goPage7Massage0, Explanation(12));
        SetText(goPage7HelpButtonText, Explanation(14));
        SetText(goCommonNextText, Explanation(16));
        // The label child is "Text" on the skip, help and confirmation buttons but "text" on the
        // Boy and Girl buttons, as the builder names them.
        SetText(goCommonSkipButton.Find("Text"), Explanation(15));
        SetText(goCharacter.Find("text"), Language.Get(Language.UI_COMMON_CHOOSING_CHARACTER));
        SetText(goCharacter.Find("Boy/Button/text"), Language.Get(Language.UI_COMMON_CHOOSING_CHARACTER_BOY));
        SetText(goCharacter.Find("Girl/Button/text"), Language.Get(Language.UI_COMMON_CHOOSING_CHARACTER_GIRL));
        SetText(goWindowYesButton.Find("Text"), Language.Get(Language.UI_COMMON_YES));
        SetText(goWindowNoButotn.Find("Text"), Language.Get(Language.UI_COMMON_NO));
        SetText(goWindowTitleText, TutorialTexts.SkipQuestion[IsJa ? 0 : 1]);
    }

    /// <summary>
    /// Entry n fills two neighbouring slots, 2n when IsJa holds and 2n + 1 otherwise: entry 13 is
    /// read from slot 26 or 27.
    /// </summary>
    public int WhichLanguage(int index) => 2 * index + (IsJa ? 0 : 1);

    /// <summary>
    /// Language.IsJa decides while there is no MainManager instance.
    /// </summary>
    private static bool IsJa => MainManager.Instance?.IsJa() ?? Language.IsJa;

    /// <summary>
    /// The guard tests the higher slot, so an accepted n has both languages; a negative or too
    /// large n gives an empty string. With 34 strings the last valid n is 16.
    /// </summary>
    private string TitleText(int n) => n >= 0 && 2 * n + 1 < titleText.Length ? titleText[WhichLanguage(n)] : "";
    private string Explanation(int n) => n >= 0 && 2 * n + 1 < explanation.Length ? explanation[WhichLanguage(n)] : "";

    /// <summary>
    /// An object without a UiText is passed over without an error.
    /// </summary>
    private static void SetText(SceneObject o, string text)
    {
        if (o.GetComponent<UiText>() is { } t) t.Text = text;
    }

    private static void Listen(SceneObject o, Action action) => o.GetComponent<UiButton>()?.AddListener(action);
}
