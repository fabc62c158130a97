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
    public int[] pageNumber = { 1, 2, 5, 4, 2, 1, 1 };

    private UIManager? ui;
    private UIManager? Ui => ui ??= Scene.FindComponent<UIManager>();

    /// <summary>What the help view's builder made; set before the view wakes.</summary>
    internal HelpView? View { get; set; }

    protected override void Awake()
    {
        var view = View ?? throw new InvalidOperationException(Owner.Path + ": the help view was not built");
        goUIHelpTop = view.Top;
        goUIHelpTopButton = view.TopButtons;
        for (int i = 0; i < goUIHelpTopButton.Length; i++)
        {
            int topic = i;
            UiNodes.SetText(goUIHelpTopButton[i], "Text", Language.Get(Language.UI_SETTING_HELP_BUTTON_0 + i));
            UiNodes.WireButton(goUIHelpTopButton[i], () => OnHelpPage(topic));
        }
        goUIHelpPage = view.Page;
        goUIHelpPoint = view.Point.Root;
        view.Swipe.GetComponent<UiDragArea>()!.Drag += delta => Ui?.catalog?.OnSwipe(delta);
        page = 0;
    }

    /// <summary>Opens topic <paramref name="page"/>: its pages and points, the catalog set to them.</summary>
    public void OnHelpPage(int page)
    {
        if (page < 0 || page >= pageNumber.Length || View is not { } view) return;
        this.page = page;
        UiNodes.Show(view.Top, false);
        int num = pageNumber[page];
        UiNodes.Show(view.Page, true);
        UiNodes.Show(view.Point.Root, true);

        for (int a = 0; a < view.Pages.Length; a++)
        {
            UiNodes.Show(view.Pages[a].Root, a < num);
            UiNodes.Show(view.Point.Points[a], a < num);
        }
        var now = view.Point.Now;
        UiNodes.Show(now, true);
        float y = now.LocalPosition.Y;
        for (int a = 0; a < num && a < view.Point.Points.Length; a++)
        {
            var p = view.Point.Points[a];
            p.Position = new Vector3(120 * a - 60 * (num - 1), p.Position.Y, 0);
        }
        now.LocalPosition = new Vector3(now.LocalPosition.X, y, 0);
        if (num <= 1) UiNodes.Show(view.Point.Root, false);

        Ui?.SetCatalogForHelp(num);
        ChangeHelp(num);
    }

    /// <summary>Fills the topic's pages: the picture where the sheet has it, else the written page.</summary>
    public void ChangeHelp(int num)
    {
        if (View is not { } view) return;
        for (int p = 0; p < num && p < view.Pages.Length; p++)
        {
            var pg = view.Pages[p];
            string name = (Language.IsJa ? "help_jp_" : "help_en_") + page.ToString(CultureInfo.InvariantCulture) + "_" + p.ToString(CultureInfo.InvariantCulture);
            var sprite = Scene.Assets.GetSprite(HELP_TEXTURE, name);
            UiNodes.SetSprite(pg.Image, sprite);
            UiNodes.Show(pg.Image, sprite != null);
            var (title, body) = HelpTexts.Page(page, p, Language.IsJa);
            UiNodes.SetText(pg.Title, sprite == null ? title : "");
            UiNodes.SetText(pg.Text, sprite == null ? body : "");
            UiNodes.Show(pg.TitleBand, sprite == null);
        }
    }
}
