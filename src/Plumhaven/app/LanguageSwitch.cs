using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// Switches the language while the game runs: every text on screen that is a sentence of the old
/// language becomes the same sentence in the new one, and the screens write their composed texts again.
/// </summary>
public static class LanguageSwitch
{
    public static void To(Scene scene, bool japanese)
    {
        var before = Language.sentence;
        Language.Choose(japanese);
        var after = Language.sentence;
        if (ReferenceEquals(before, after)) return;

        var idOf = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var (id, text) in before)
            if (text.Length > 0) idOf.TryAdd(text, id);
        foreach (var t in scene.FindComponents<UiText>())
            if (idOf.TryGetValue(t.Text, out int id) && after.TryGetValue(id, out var translated)) t.Text = translated;

        scene.FindComponent<UIManager>()?.RewriteTexts();
    }
}
