using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// Lays the UI out for the window's shape (<see cref="ScreenLayout"/>) after every frame in which the
/// shape or the open view changed: the menu buttons' spacing, the upper bar's ends, the views' root
/// "Canvas/UI" at the side in a landscape window, and the shade over the world behind an open view.
/// Only places and the shade change; every screen's own objects, states and rules stay as they are.
/// </summary>
public sealed class ScreenLayoutKeeper : Component
{
    /// <summary>The dim over the world behind an open view; lighter in landscape, where the island stays in sight beside the panel.</summary>
    public static readonly Color PortraitShade = new(0.10f, 0.06f, 0.03f, 0.45f);
    public static readonly Color LandscapeShade = new(0.10f, 0.06f, 0.03f, 0.25f);

    public SceneObject? goViewShade;
    private (int w, int h, bool open, bool tutorial)? applied;
    private UIManager? ui;

    /// <summary>The layout in use now.</summary>
    public ScreenLayout Layout { get; private set; } = ScreenLayout.For(Screen.Width, Screen.Height);

    protected override void LateUpdate()
    {
        ui ??= GetComponent<UIManager>();
        if (ui?.bottom == null || ui.upper == null) return;
        bool open = ui.bottom.View.Back.ActiveSelf;
        bool tutorial = ui.IsTutorial;
        var now = (Screen.Width, Screen.Height, open, tutorial);
        if (applied == now) return;
        applied = now;
        Apply(ScreenLayout.For(Screen.Width, Screen.Height), open, tutorial);
    }

    private void Apply(ScreenLayout layout, bool viewOpen, bool tutorial)
    {
        Layout = layout;
        // The tutorial's arrows point at the buttons' places in the column: it keeps them there.
        if (tutorial) layout = layout with { MenuPitch = BottomBarView.MENU_PITCH };
        var bar = ui!.bottom.View;
        var seed = bar.Button("SeedButton");
        float seedBefore = seed.LocalPosition.X;
        for (int i = 0; i < bar.Menu.Length; i++) SetX(bar.Menu[i], layout.MenuX(i));
        // The back button and the settings view's help and save buttons keep their places under the view.
        float under = viewOpen ? layout.PanelX : 0f;
        SetX(bar.Back, under);
        SetX(bar.Help, under + BottomBarView.HelpX);
        SetX(bar.Save, under + BottomBarView.SaveX);

        // The carried seed's cancel button and balloon keep their place beside the seed button.
        float dx = seed.LocalPosition.X - seedBefore;
        if (dx != 0f)
        {
            var carried = bar.CarriedSeed;
            carried.Cancel.LocalPosition += new Vector3(dx, 0, 0);
            carried.Balloon.LocalPosition += new Vector3(dx, 0, 0);
            ui.goBottomCancelButtonPosition += new Vector3(dx, 0, 0);
        }

        var upper = ui.upper.View;
        SetX(upper.DayText.Parent!, layout.UpperLeftX);
        SetX(upper.SeasonSheet.Parent!, UpperBarView.SEASON_X + layout.UpperRightX);
        SetX(upper.Weather, UpperBarView.WEATHER_X + layout.UpperRightX);

        if (Owner.TryFind("Canvas/UI") is { } views)
        {
            SetX(views, under);
            // An open view shows only its column: pages waiting beside it (the shop's next page) stay out of sight.
            var (_, mask) = ColumnMask(views);
            mask.Enabled = viewOpen;
        }
        if (goViewShade != null)
        {
            goViewShade.SetActive(viewOpen);
            if (goViewShade.GetComponent<UiImage>() is { } img) img.Color = layout.Landscape ? LandscapeShade : PortraitShade;
        }
    }

    /// <summary>The clear, untouchable column-sized element and the mask that clip the views' root, added on first use.</summary>
    private static (UiImage column, UiMask mask) ColumnMask(SceneObject views)
    {
        var column = views.GetComponent<UiImage>() ?? views.AddComponent(new UiImage
        {
            Size = new Vector2(Data.SCREEN_WIDTH, UiFactory.FULL_HEIGHT), Color = Color.Clear, RaycastTarget = false,
        });
        var mask = views.GetComponent<UiMask>() ?? views.AddComponent<UiMask>();
        return (column, mask);
    }

    private static void SetX(SceneObject o, float x)
    {
        var p = o.LocalPosition;
        if (p.X != x) o.LocalPosition = new Vector3(x, p.Y, p.Z);
    }
}
