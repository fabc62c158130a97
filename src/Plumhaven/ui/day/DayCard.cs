using System.Globalization;
using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// Shows the new day on the day card when a day turns ("Day 12" / "12日目", and the season's name
/// on a season's first day): it drops in as the new day begins, stays a moment and fades away,
/// gone <see cref="SECONDS"/> after it came. It takes no input and holds nothing up; it only
/// reads the calendar.
/// </summary>
public sealed class DayCard : Component
{
    /// <summary>From the turn of the day until the card is gone.</summary>
    public const float SECONDS = 2.2f;
    public const float IN_SECONDS = 0.25f, OUT_SECONDS = 0.5f;
    /// <summary>Design pixels the card drops as it comes in.</summary>
    public const float DROP = 40f;

    private GameManager? gm;
    private SceneObject? card;
    private UiImage? image;
    private UiText? text;
    private Color textColour;
    private int seenDay = int.MinValue, pendingDay = -1;
    private double shownAt = double.NegativeInfinity;

    /// <summary>The card's text for a day: the season's name on its first day too.</summary>
    public static string TextFor(int day, bool japanese)
    {
        string d = day.ToString(CultureInfo.InvariantCulture);
        string line = japanese ? d + "日目" : "Day " + d;
        int season = GameManager.SeasonOfDay(day);
        bool first = day == 1 || GameManager.SeasonOfDay(day - 1) != season;
        return first ? line + "\n<size=48>" + Language.Get(Language.UI_FORECAST_EXPLANATION_SEASON_0 + season) + "</size>" : line;
    }

    protected override void Awake()
    {
        gm = GetComponent<GameManager>();
        card = Owner.TryFind("Canvas/DayCard");
        image = card?.GetComponent<UiImage>();
        text = card?.ChildNamed("Text")?.GetComponent<UiText>();
        if (text != null) textColour = text.Color;
    }

    protected override void OnDisable()
    {
        pendingDay = -1;
        Hide();
    }

    protected override void Update()
    {
        if (gm == null || card == null) return;
        if (pendingDay >= 0)
        {
            Show(pendingDay);
            pendingDay = -1;
        }
        if (gm.day != seenDay)
        {
            // Only a day ended in play shows the card, not the calendar a game starts or loads on.
            // It comes a frame after the day's growth, the busiest frame, not on it.
            if (gm.day == seenDay + 1 && gm.IsDayChanging) pendingDay = gm.day;
            seenDay = gm.day;
        }
        if (!card.ActiveSelf) return;
        float t = (float)(Clock.Time - shownAt);
        if (t >= SECONDS) { Hide(); return; }
        float a = t < IN_SECONDS ? t / IN_SECONDS : t > SECONDS - OUT_SECONDS ? (SECONDS - t) / OUT_SECONDS : 1f;
        a = Math.Clamp(a, 0f, 1f);
        float drop = t < IN_SECONDS ? DROP * (1 - a) * (1 - a) : 0f;
        card.LocalPosition = new Vector3(0, DayCardScenePart.CARD_Y + drop, 0);
        if (image != null) image.Color = Color.White.WithAlpha(a);
        if (text != null) text.Color = textColour.WithAlpha(a);
    }

    private void Show(int day)
    {
        if (text != null) text.Text = TextFor(day, Language.IsJa);
        shownAt = Clock.Time;
        card!.SetActive(true);
        card.SetAsLastSibling();
    }

    private void Hide()
    {
        if (card != null && card.ActiveSelf) card.SetActive(false);
    }
}
