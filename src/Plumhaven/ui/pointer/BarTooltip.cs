using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.UiPalette;

namespace Plumhaven;

/// <summary>
/// A small label with a bottom-bar button's name, shown above the button once the mouse has rested
/// on it for <see cref="Delay"/> seconds, in the game's language; gone when the pointer leaves or presses.
/// </summary>
public sealed class BarTooltip : Component
{
    public const float Delay = 0.6f;
    public const float FontSize = 34f;

    /// <summary>The label's name text by button, in the bar's order.</summary>
    public static readonly (string Button, int Text)[] Names =
    {
        ("ForecastButton", Language.UI_TITLE_FORECAST),
        ("SeedButton", Language.UI_TITLE_SEED),
        ("ChemicalButton", Language.UI_TITLE_CHEMICAL),
        ("PictureBookButton", Language.UI_TITLE_PICTURE_BOOK),
        ("RecordButton", Language.UI_TITLE_RECORD),
        ("ExchangeFieldButton", Language.UI_TIP_FIELD_VIEW),
        ("SettingButton", Language.UI_TITLE_SETTING),
        ("ShopButton", Language.UI_TITLE_SHOP),
        ("DayButton", Language.UI_TIP_NEXT_DAY),
    };

    public SceneObject? goTip, goTipText;
    private SceneObject? hovered;
    private Vector2 lastPointer = new(float.NaN, float.NaN);
    private float restSince;
    private UIManager? ui;

    /// <summary>The button whose label shows now, or null.</summary>
    public string? Showing => goTip is { ActiveSelf: true } ? hovered?.Name : null;

    public static (SceneObject tip, SceneObject text) Build(UiFactory f, SceneObject bottom)
    {
        var tip = f.Image(bottom, "Tooltip", Vector2.Zero, new Vector2(320, 64), "white", Parchment);
        tip.GetComponent<UiImage>()!.RaycastTarget = false;
        var text = f.Text(tip, "text", Vector2.Zero, new Vector2(300, 56), FontSize, Ink, TextAlignment.MiddleCenter, bold: true);
        tip.SetActive(false);
        return (tip, text);
    }

    protected override void LateUpdate()
    {
        ui ??= GetComponent<UIManager>();
        if (goTip == null || goTipText == null || ui?.bottom == null) return;
        var input = Scene.Input;
        var p = input.PointerPosition;
        float now = (float)Clock.Time;
        if (p != lastPointer || input.IsPointerDown)
        {
            lastPointer = p;
            var over = input.IsPointerDown ? null : ButtonAt(p);
            if (over != hovered) { hovered = over; restSince = now; goTip.SetActive(false); }
        }
        if (hovered == null || !hovered.ActiveInHierarchy) { goTip.SetActive(false); return; }
        if (goTip.ActiveSelf || now - restSince < Delay) return;
        int id = Names[Array.FindIndex(Names, n => n.Button == hovered.Name)].Text;
        UiNodes.SetText(goTipText, Language.Get(id));
        var at = hovered.LocalPosition;
        // Above the button, kept inside the window's width.
        float half = ScreenLayout.For(Screen.Width, Screen.Height).UnitsWide / 2f - 170f;
        goTip.LocalPosition = new Vector3(Math.Clamp(at.X, -half, half), at.Y + BottomBarView.MENU_BUTTON / 2 + 48, at.Z);
        goTip.SetActive(true);
    }

    /// <summary>The bar's named button topmost under the pointer, if any.</summary>
    private SceneObject? ButtonAt(Vector2 p)
    {
        var top = UiHitTest.At(Scene, p).FirstOrDefault();
        for (var o = top?.Owner; o != null; o = o.Parent)
            if (o.Parent == ui!.bottom.View.Root && Array.FindIndex(Names, n => n.Button == o.Name) >= 0) return o;
        return null;
    }
}
