using System.Globalization;
using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.UiNodes;

namespace Plumhaven;

/// <summary>The day button's day-end sequence, the long-play gift every 500 days and the tenth day's gift, offered in a window.</summary>
internal sealed class DayScreen
{
    /// <summary>Every this many days the days-passed window gives seeds.</summary>
    public const int DAYS_PASSED_INTERVAL = 500;

    private readonly UIManager ui;
    private readonly WindowsView windows;
    private readonly DaySeedOffer offer;

    public DayScreen(UIManager ui, WindowsView windows, DaySeedOffer offer)
    {
        this.ui = ui;
        this.windows = windows;
        this.offer = offer;
        ui.goUIWindowDaysPassed = windows.DaysPassed;
    }

    private GameManager Gm => ui.Gm;
    private BottomBarView Bar => ui.bottom.View;

    public void ProcDay()
    {
        switch (ui.localState)
        {
            case 0:
                Show(windows.AutoSaving, Gm.isSettingAutoSave);
                ui.localState = 1;
                break;
            case 1:
                ui.waitTime = ui.Now;
                ui.prevDay = Gm.day;
                Gm.isNextDay = true;
                ui.Player?.SetSeedFromField();
                ui.localState = 2;
                if ((ui.prevDay + 1) % DAYS_PASSED_INTERVAL == 0 && ui.prevDay + 1 > 0)
                {
                    Gm.isBackKey = false;
                    ui.ClearTappingForUI();
                    ui.localState = 3;
                }
                break;
            case 2:
                if (Gm.isAutoSavingFinished)
                {
                    ui.localState = 0;
                    Gm.isAutoSavingFinished = false;
                    Show(windows.AutoSaving, false);
                }
                ui.state = UIManager.State.none;
                if (IsDaySeedOffered())
                {
                    ui.state = UIManager.State.day_seed;
                    ui.localState = 0;
                }
                break;
            case 3:
                ShowDaysPassed();
                ui.localState = 4;
                break;
            case 4:
                if (Gm.isBackKey || ui.IsTappingForUI)
                {
                    Gm.isBackKey = false;
                    ui.ClearTappingForUI();
                    Show(windows.DaysPassed, false);
                    Show(Bar.Cover, false);
                    ui.state = UIManager.State.none;
                    // The field's steps start over, so the back key opens the quit window again.
                    ui.localState = 0;
                    // The day's auto-save is long done: its notice goes with the window rather than
                    // staying over the carried seed's balloon until the next day ends.
                    if (Gm.isAutoSavingFinished)
                    {
                        Gm.isAutoSavingFinished = false;
                        Show(windows.AutoSaving, false);
                    }
                    ui.PlaySe(Data.SE_CANCEL);
                }
                break;
        }
    }

    /// <summary>The long-play gift: five seeds each of two different crops from the levels reached so far.</summary>
    public void ShowDaysPassed()
    {
        int levels = Gm.CheckHarvestBonus() + 1;
        if (levels < 1) return;
        var bonus = Gm.dataPlant.harvestBonus;
        var pool = new List<int>(levels) { Data.SEED_TYPE_TOMATO };
        for (int k = 1; k < levels; k++) pool.Add(bonus[2 * k - 1]);

        int a = GameRandom.Range(0, levels);
        SetText(windows.DaysPassedGain0, GiveFive(pool[a]));
        pool.RemoveAt(a);
        // Only the first level reached: one gift, in the middle of the window, and the second line empty.
        SetText(windows.DaysPassedGain1, "");
        bool two = levels - 1 >= 1;
        if (two)
        {
            int b = GameRandom.Range(0, levels - 1);
            SetText(windows.DaysPassedGain1, GiveFive(pool[b]));
        }
        PlaceGains(two);
        SetText(windows.DaysPassedText, Gm.day.ToString(CultureInfo.InvariantCulture) + UIManager.Sentence(Language.UI_COMMON_DAYS_PASSED));
        Show(windows.DaysPassed, true);
    }

    private string GiveFive(int crop)
    {
        Gm.mybox.IncSeed(crop, 5);
        return "<color=orange>" + ui.CropName(crop) + UIManager.Sentence(Language.UI_WINDOW_HARVEST_REACHED_3);
    }

    /// <summary>
    /// The day-end gift: once the day's fade is over a window offers it; only the player's press starts
    /// the break, then 5 to 10 seeds of the chosen crop. "Later" leaves the day as any other.
    /// </summary>
    public void ProcDaySeed()
    {
        switch (ui.localState)
        {
            case 0:
                if (ui.Now - ui.waitTime < UIManager.DAY_SEED_DELAY_SECONDS) break;
                Gm.adsCropNumber = DaySeedCrop();
                Gm.isBackKey = false;
                ui.ClearTappingForUI();
                offer.Open();
                ui.isUIWindowDaySeed = true;
                ui.localState = 5;
                break;
            case 5:
                if (Gm.isBackKey)
                {
                    Gm.isBackKey = false;
                    offer.Back();
                }
                if (offer.Given == DaySeedOffer.Answer.None) break;
                offer.Close();
                ui.ClearTappingForUI();
                if (offer.Given == DaySeedOffer.Answer.Take && (UIManager.Main?.IsPrepareInterstitial() ?? false))
                {
                    ui.PlaySe(Data.SE_OK);
                    Gm.adsType = Data.ADS_NEXT_DAY;
                    UIManager.Main!.PlayInterstitial();
                    ui.localState = 1;
                    break;
                }
                ui.PlaySe(Data.SE_CANCEL);
                ui.isUIWindowDaySeed = false;
                ui.state = UIManager.State.none;
                ui.localState = 0;
                break;
            case 1:
                ui.FinishedAds();
                break;
            case 2:
                SetText(windows.DaysPassedText, UIManager.Sentence(Language.UI_COMMON_ADS_THANKS));
                Show(Bar.Back, false);
                Show(windows.DaysPassed, true);
                Gm.isBackKey = false;
                ui.ClearTappingForUI();
                ui.localState = 3;
                break;
            case 3:
                if (Gm.isBackKey || ui.IsTappingForUI)
                {
                    ui.isUIWindowDaySeed = false;
                    Gm.isBackKey = false;
                    ui.ClearTappingForUI();
                    Show(windows.DaysPassed, false);
                    Show(Bar.Cover, false);
                    ui.PlaySe(Data.SE_CANCEL);
                    ui.localState = 4;
                }
                break;
            case 4:
                ui.state = UIManager.State.none;
                ui.localState = 0;
                break;
        }
    }

    /// <summary>Every tenth day, online and with a break ready, the day ends with the gift's offer (never in the tutorial).</summary>
    private bool IsDaySeedOffered() =>
        !Gm.isTutorial && Gm.IsDayTen() && UIManager.Main is { } main && !main.IsOffline() && main.IsPrepareInterstitial();

    /// <summary>The gift's crop: one of those in the picture book (grass aside), else the tomato.</summary>
    private int DaySeedCrop()
    {
        var reached = Enumerable.Range(1, Data.CROP_MAX - 1).Where(c => Gm.mybox.book[c] > 0).ToList();
        return reached.Count == 0 ? Data.SEED_TYPE_TOMATO : reached[GameRandom.Range(0, reached.Count)];
    }

    /// <summary>Writes the two gift lines of the days-passed window.</summary>
    public void SetDaySeed(string s1, string s2)
    {
        SetText(windows.DaysPassedGain0, s1);
        SetText(windows.DaysPassedGain1, s2);
        PlaceGains(two: true);
    }

    /// <summary>The first line where two lines stand, or in the window's middle when it stands alone.</summary>
    private void PlaceGains(bool two)
    {
        var at = windows.DaysPassedGain0.LocalPosition;
        windows.DaysPassedGain0.LocalPosition = new Vector3(at.X, two ? WindowsView.DAYS_GAIN0_Y : WindowsView.DAYS_LONE_GAIN_Y, at.Z);
    }
}
