using System.Globalization;
using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.UiNodes;

namespace Plumhaven;

/// <summary>The upper bar's controller: the day number, today's weather, the season, and a view's title in place of the day.</summary>
internal sealed class UpperBar
{
    private readonly UIManager ui;
    private readonly UpperBarView view;

    public UpperBar(UIManager ui, UpperBarView view)
    {
        this.ui = ui;
        this.view = view;
        ui.goUpper = view.Root;
        ui.goUpperDayText = view.DayText;
        ui.goUpperDayShadow = view.DayShadow;
        ui.goUpperNumberText = view.NumberText;
        ui.goUpperNumberShadow = view.NumberShadow;
        ui.goUpperSeason = view.Season;
        ui.goUpperSeasonSheet = view.SeasonSheet;
        ui.goUpperWeather = view.Weather;
    }

    public UpperBarView View => view;
    private GameManager Gm => ui.Gm;

    /// <summary>Moves the bar up by <paramref name="offset"/> on a screen taller than 1920; returns its place before.</summary>
    public Vector3 Place(float offset)
    {
        var p = view.Root.LocalPosition;
        view.Root.LocalPosition = new Vector3(p.X, offset, p.Z);
        return p;
    }

    public void UpdateDay()
    {
        if (ui.prevDay == Gm.day) return;
        string number = Math.Min(Gm.day, UIManager.DAY_NUMBER_MAX).ToString(CultureInfo.InvariantCulture);
        SetText(view.NumberText, number);
        SetText(view.NumberShadow, number);
        SetSprite(view.Weather, ui.GetSprite(UIManager.SYSTEM_TEXTURE, "weather_" + Gm.todayWeather));
        UpdateSeason();
        if (ui.IsTutorial) ui.Tutorial?.TurnOffTutorialStep(4, false);
        ui.prevDay = Gm.day;
    }

    /// <summary>The season band's tint per season (components out of 255); white for any other value.</summary>
    public static Color SeasonColor(int season) => season switch
    {
        Data.SEASON_SPRING => Rgba(255, 0, 90, 127),
        Data.SEASON_SUMMER => Rgba(0, 90, 255, 127),
        Data.SEASON_AUTUMN => Rgba(255, 90, 0, 127),
        Data.SEASON_WINTER => Rgba(120, 180, 255, 127),
        _ => Rgba(255, 255, 255, 255),
    };

    private static Color Rgba(int r, int g, int b, int a) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public void UpdateSeason()
    {
        SetSprite(view.Season, ui.GetSprite(UIManager.SYSTEM_TEXTURE, "season_" + Gm.thisSeason));
        SetColor(view.SeasonSheet, SeasonColor(Gm.thisSeason));
    }

    public void ChangeWeatherAndSeaonIcon()
    {
        SetSprite(view.Weather, ui.GetSprite(UIManager.SYSTEM_TEXTURE, "weather_" + Gm.todayWeather));
        UpdateSeason();
    }

    /// <summary>The day label shows a view's title; the day number is hidden meanwhile.</summary>
    public void ChangeDayText(string text)
    {
        SetText(view.DayText, text);
        SetText(view.DayShadow, text);
        Show(view.NumberText, false);
        Show(view.NumberShadow, false);
    }

    public void RestoreDayText()
    {
        SetText(view.DayText, UIManager.DAY_LABEL);
        SetText(view.DayShadow, UIManager.DAY_LABEL);
        Show(view.NumberText, true);
        Show(view.NumberShadow, true);
    }

    /// <summary>The day label as the bars start.</summary>
    public void SetFixedTexts()
    {
        SetText(view.DayText, UIManager.DAY_LABEL);
        SetText(view.DayShadow, UIManager.DAY_LABEL);
    }

    /// <summary>What the day label shows now (a view's title while one is open).</summary>
    public string DayLabel => TextOf(view.DayText).Text;
}
