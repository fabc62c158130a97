/*
 * Wires the help view when it wakes and switches it from the topic buttons to one topic's pages. A
 * button click runs OnHelpPage, which hides the button group, shows as many pages and points as
 * the topic has, hands that count to the UI manager and then has ChangeHelp fill the pages. Swipes
 * go to the manager's catalog, which does the turning. The page field holds the open topic, not
 * the page being read, and must be set before ChangeHelp runs.
 */
using System.Globalization;
using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// The help view: six topic buttons, each opening a short run of pages turned by swiping. The
/// pages show their picture when the sheet has one, and otherwise the topic's text pages.
/// </summary>
public class HelpManager : Component
{
    public const string HELP_TEXTURE = "Textures/UI/";

    public SceneObject? goUIHelpTop;
    public SceneObject[] goUIHelpTopButton = Array.Empty<SceneObject>();
    public SceneObject? goUIHelpPage;
    public SceneObject? goUIHelpPoint;
    public int page;
    /// <summary>
    /// Pages per topic, indexed by topic number. Each count should match that topic's row in
    /// HelpTexts: a larger one shows a page with empty texts unless a picture exists, a smaller one
    /// leaves written pages unreachable.
    /// </summary>
    public int[] pageNumber = { 1, 2, 5, 4, 2, 1, 1 };

    private UIManager? ui;
    private UIManager? Ui => ui ??= Scene.FindComponent<UIManager>();

    protected override void Awake()
    {
        goUIHelpTop = Owner.TryFind("Top");
        var buttons = new List<SceneObject>();
        // Stops at the first missing number, so the buttons must be named 0, 1, 2 and on without a
        // gap.
        for (int i = 0; goUIHelpTop?.TryFind(i.ToString(CultureInfo.InvariantCulture)) is { } b; i++) buttons.Add(b);
        goUIHelpTopButton = buttons.ToArray();
        for (int i = 0; i < goUIHelpTopButton.Length && i < 6; i++)
        {
            // The listener needs its own copy, because a captured i would hold its final value by
            // the time of a click.
            int topic = i;
            if (goUIHelpTopButton[i].TryFind("Text")?.GetComponent<UiText>() is { } t)
                t.Text = Language.Get(Language.UI_SETTING_HELP_BUTTON_0 + i);
            if (goUIHelpTopButton[i].GetComponent<UiButton>() is { } button)
            {
                button.RemoveAllListeners();
                button.AddListener(() => OnHelpPage(topic));
            }
        }
        goUIHelpPage = Owner.TryFind("Page");
        goUIHelpPoint = Owner.TryFind("Point");
        if (Owner.TryFind("Swipe")?.GetComponent<UiDragArea>() is { } swipe)
            swipe.Drag += delta => Ui?.catalog?.OnSwipe(delta);
        page = 0;
    }

    /// <summary>Opens topic <paramref name="page"/>: its pages and points, the catalog set to them.</summary>
    public void OnHelpPage(int page)
    {
        if (page < 0 || page >= pageNumber.Length) return;
        this.page = page;
        Show(goUIHelpTop, false);
        int num = pageNumber[page];
        Show(goUIHelpPage, true);
        Show(goUIHelpPoint, true);

        int count = goUIHelpPage?.ChildCount ?? 0;
        // Goes over all the page objects, not just num, so pages left from a longer topic are
        // hidden again.
        for (int a = 0; a < count; a++)
        {
            string n = a.ToString(CultureInfo.InvariantCulture);
            Show(goUIHelpPage?.TryFind("Page" + n), a < num);
            Show(goUIHelpPoint?.TryFind("Point" + n), a < num);
        }
        var now = goUIHelpPoint?.TryFind("PointNow");
        Show(now, true);
        float y = now?.LocalPosition.Y ?? 0;
        // Centres the points around x = 0, 120 apart: 5 pages give -240, -120, 0, 120, 240 and 4
        // give -180, -60, 60, 180.
        for (int a = 0; a < num; a++)
        {
            if (goUIHelpPoint?.TryFind("Point" + a.ToString(CultureInfo.InvariantCulture)) is { } p)
                p.Position = new Vector3(120 * a - 60 * (num - 1), p.Position.Y, 0);
        }
        if (now != null) now.LocalPosition = new Vector3(now.LocalPosition.X, y, 0);
        if (num <= 1) Show(goUIHelpPoint, false);

        Ui?.SetCatalogForHelp(num);
        ChangeHelp(num);
    }

    /// <summary>Fills the topic's pages: the picture where the sheet has it, else the written page.</summary>
    public void ChangeHelp(int num)
    {
        for (int p = 0; p < num; p++)
        {
            var pg = goUIHelpPage?.TryFind("Page" + p.ToString(CultureInfo.InvariantCulture));
            if (pg == null) continue;
            // Topic 2, first page, in Japanese gives "help_jp_2_0".
            string name = (Language.IsJa ? "help_jp_" : "help_en_") + page.ToString(CultureInfo.InvariantCulture) + "_" + p.ToString(CultureInfo.InvariantCulture);
            var sprite = Scene.Assets.GetSprite(HELP_TEXTURE, name);
            var image = pg.TryFind("Image");
            if (image?.GetComponent<UiImage>() is { } img) img.Sprite = sprite;
            Show(image, sprite != null);
            var (title, body) = HelpTexts.Page(page, p, Language.IsJa);
            SetText(pg.TryFind("Title"), sprite == null ? title : "");
            SetText(pg.TryFind("Text"), sprite == null ? body : "");
            Show(pg.TryFind("TitleBand"), sprite == null);
        }
    }

    private static void Show(SceneObject? o, bool on)
    {
        if (o != null && o.ActiveSelf != on) o.SetActive(on);
    }

    private static void SetText(SceneObject? o, string text)
    {
        if (o?.GetComponent<UiText>() is { } t) t.Text = text;
    }
}
