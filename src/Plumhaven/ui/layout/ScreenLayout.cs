namespace Plumhaven;

/// <summary>
/// Where the UI goes in a window of a given shape, in UI units. The 1080-unit column keeps its
/// layout, scaled to the window (height-fitted when the window is wider than 9 : 16, width-fitted
/// when narrower) and centred; the bars run the window's full width. A landscape window (wider than
/// tall) keeps the column's scale of the portrait window of its height, and uses the width: the
/// menu buttons spread along the bottom bar, the day stands at the left end of the upper bar and
/// the season and the weather at the right end, and an open view stands as a panel at the left
/// side with the island beside it.
/// </summary>
public readonly record struct ScreenLayout(float UnitsWide, float UnitsHigh, bool Landscape, float PanelX, float MenuPitch, float UpperLeftX, float UpperRightX)
{
    /// <summary>Space kept between a side panel or an end of a bar and the window's edge.</summary>
    public const float EdgeGap = 24f;
    /// <summary>The widest spacing of the spread menu buttons.</summary>
    public const float MaxMenuPitch = 300f;

    /// <summary>The UI camera's half height for the window: 960 when wider than 9 : 16, more when narrower.</summary>
    public static float UiHalfHeight(int width, int height)
    {
        float device = Math.Max(1, width) / (float)Math.Max(1, height), design = (float)Data.SCREEN_WIDTH / Data.SCREEN_HEIGHT;
        return device < design ? design / device * Data.SCREEN_HEIGHT * 0.5f : Data.SCREEN_HEIGHT * 0.5f;
    }

    public static ScreenLayout For(int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        float high = 2f * UiHalfHeight(width, height), wide = high * width / height;
        if (width <= height)
            return new ScreenLayout(wide, high, false, 0f, BottomBarView.MENU_PITCH, 0f, 0f);
        float side = Math.Max(0f, wide / 2f - Data.SCREEN_WIDTH / 2f - EdgeGap);
        int buttons = BottomBarView.MenuRow.Length;
        float pitch = Math.Clamp((wide - 2f * EdgeGap - BottomBarView.MENU_BUTTON) / (buttons - 1), BottomBarView.MENU_PITCH, MaxMenuPitch);
        return new ScreenLayout(wide, high, true, -side, pitch, -side, side);
    }

    /// <summary>The x of menu button <paramref name="i"/> (of the bottom bar's row), centred on the window.</summary>
    public float MenuX(int i) => (i - (BottomBarView.MenuRow.Length - 1) / 2f) * MenuPitch;
}
