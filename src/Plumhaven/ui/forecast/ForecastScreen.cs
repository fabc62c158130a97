using static Plumhaven.UiNodes;

namespace Plumhaven;

/// <summary>The forecast screen: ten days of weather and season, opened from the bottom bar and closed with back.</summary>
internal sealed class ForecastScreen
{
    private readonly UIManager ui;
    private readonly ForecastView view;

    public ForecastScreen(UIManager ui, ForecastView view)
    {
        this.ui = ui;
        this.view = view;
        ui.goUIForecast = view.Root;
    }

    public void Step()
    {
        if (ui.localState == 0) Update();
        ui.SimpleView(view.Root, UIManager.TITLE_FORECAST);
    }

    /// <summary>The ten forecast cells: upper row tomorrow's five, lower row the five after.</summary>
    public void Update()
    {
        var gm = ui.Gm;
        for (int k = 0; k < ForecastView.CELLS; k++)
        {
            SetSprite(view.Weather[k], ui.GetSprite(UIManager.SYSTEM_TEXTURE, "weather_" + gm.forecast[k]));
            SetSprite(view.Season[k], ui.GetSprite(UIManager.SYSTEM_TEXTURE, "season_" + gm.season[k]));
        }
    }

    /// <summary>The three headings with their shadows.</summary>
    public void SetFixedTexts()
    {
        int[] ids = { Language.UI_FORECAST_TEXT_FORECAST, Language.UI_FORECAST_TEXT_TOMORROW, Language.UI_FORECAST_TEXT_TENDAYS };
        for (int i = 0; i < ids.Length; i++)
        {
            SetText(view.Headings[i], UIManager.Sentence(ids[i]));
            SetText(view.HeadingShadows[i], UIManager.Sentence(ids[i]));
        }
    }

    /// <summary>The legend's names, which follow the language.</summary>
    public void SetLegendTexts()
    {
        for (int i = 0; i < Data.WEATHER_MAX; i++)
            SetText(view.WeatherLegend[i], UIManager.Sentence(Language.UI_FORECAST_EXPLANATION_FORECAST_0 + i));
        for (int i = 0; i < Data.SEASON_MAX; i++)
            SetText(view.SeasonLegend[i], UIManager.Sentence(Language.UI_FORECAST_EXPLANATION_SEASON_0 + i));
    }
}
