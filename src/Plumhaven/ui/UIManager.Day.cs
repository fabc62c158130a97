using System.Globalization;
using Plumhaven.Platform;

namespace Plumhaven;

// The day button's day-end sequence, the long-play gift every 500 days and the day-end ad gift.
public partial class UIManager
{
    /// <summary>Every this many days the days-passed window gives seeds.</summary>
    public const int DAYS_PASSED_INTERVAL = 500;
    /// <summary>The day-end gift's offer shows this long after the day button, once the day's fade is over.</summary>
    public const float DAY_SEED_DELAY_SECONDS = 0.5f;

    private void ProcDay()
    {
        switch (localState)
        {
            case 0:
                Show(goUIWindowAutoSaving, Gm.isSettingAutoSave);
                localState = 1;
                break;
            case 1:
                waitTime = Now;
                prevDay = Gm.day;
                Gm.isNextDay = true;
                Player?.SetSeedFromField();
                localState = 2;
                if ((prevDay + 1) % DAYS_PASSED_INTERVAL == 0 && prevDay + 1 > 0)
                {
                    Gm.isBackKey = false;
                    ClearTappingForUI();
                    localState = 3;
                }
                break;
            case 2:
                if (Gm.isAutoSavingFinished)
                {
                    localState = 0;
                    Gm.isAutoSavingFinished = false;
                    Show(goUIWindowAutoSaving, false);
                }
                state = State.none;
                if (IsDaySeedOffered())
                {
                    state = State.day_seed;
                    localState = 0;
                }
                break;
            case 3:
                ShowDaysPassed();
                localState = 4;
                break;
            case 4:
                if (Gm.isBackKey || IsTappingForUI)
                {
                    Gm.isBackKey = false;
                    ClearTappingForUI();
                    Show(goUIWindowDaysPassed, false);
                    Show(goUIButtonCover, false);
                    state = State.none;
                    // The field's steps start over, so the back key opens the quit window again.
                    localState = 0;
                    // The day's auto-save is long done: its notice goes with the window rather than
                    // staying over the carried seed's balloon until the next day ends.
                    if (Gm.isAutoSavingFinished)
                    {
                        Gm.isAutoSavingFinished = false;
                        Show(goUIWindowAutoSaving, false);
                    }
                    PlaySe(Data.SE_CANCEL);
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
        SetText(goUIWindowDaysPassed, "gain0", GiveFive(pool[a]));
        pool.RemoveAt(a);
        SetText(goUIWindowDaysPassed, "gain1", "---");
        if (levels - 1 >= 1)
        {
            int b = GameRandom.Range(0, levels - 1);
            SetText(goUIWindowDaysPassed, "gain1", GiveFive(pool[b]));
        }
        SetText(goUIWindowDaysPassed, "text", Gm.day.ToString(CultureInfo.InvariantCulture) + Sentence(Language.UI_COMMON_DAYS_PASSED));
        Show(goUIWindowDaysPassed, true);
    }

    private string GiveFive(int crop)
    {
        Gm.mybox.IncSeed(crop, 5);
        return "<color=orange>" + CropName(crop) + Sentence(Language.UI_WINDOW_HARVEST_REACHED_3);
    }

    /// <summary>
    /// The day-end gift: once the day's fade is over a window offers it; only the player's press starts
    /// the break, then 5 to 10 seeds of the chosen crop. "Later" leaves the day as any other.
    /// </summary>
    private void ProcDaySeed()
    {
        switch (localState)
        {
            case 0:
                if (Now - waitTime < DAY_SEED_DELAY_SECONDS) break;
                Gm.adsCropNumber = DaySeedCrop();
                Gm.isBackKey = false;
                ClearTappingForUI();
                daySeedOffer.Open();
                isUIWindowDaySeed = true;
                localState = 5;
                break;
            case 5:
                if (Gm.isBackKey)
                {
                    Gm.isBackKey = false;
                    daySeedOffer.Back();
                }
                if (daySeedOffer.Given == DaySeedOffer.Answer.None) break;
                daySeedOffer.Close();
                ClearTappingForUI();
                if (daySeedOffer.Given == DaySeedOffer.Answer.Take && (Main?.IsPrepareInterstitial() ?? false))
                {
                    PlaySe(Data.SE_OK);
                    Gm.adsType = Data.ADS_NEXT_DAY;
                    Main!.PlayInterstitial();
                    localState = 1;
                    break;
                }
                PlaySe(Data.SE_CANCEL);
                isUIWindowDaySeed = false;
                state = State.none;
                localState = 0;
                break;
            case 1:
                FinishedAds();
                break;
            case 2:
                SetText(goUIWindowDaysPassed, "text", Sentence(Language.UI_COMMON_ADS_THANKS));
                Show(goBottomBackButton, false);
                Show(goUIWindowDaysPassed, true);
                Gm.isBackKey = false;
                ClearTappingForUI();
                localState = 3;
                break;
            case 3:
                if (Gm.isBackKey || IsTappingForUI)
                {
                    isUIWindowDaySeed = false;
                    Gm.isBackKey = false;
                    ClearTappingForUI();
                    Show(goUIWindowDaysPassed, false);
                    Show(goUIButtonCover, false);
                    PlaySe(Data.SE_CANCEL);
                    localState = 4;
                }
                break;
            case 4:
                state = State.none;
                localState = 0;
                break;
        }
    }

    /// <summary>Every tenth day, online and with a break ready, the day ends with the gift's offer (never in the tutorial).</summary>
    private bool IsDaySeedOffered() =>
        !Gm.isTutorial && Gm.IsDayTen() && Main is { } main && !main.IsOffline() && main.IsPrepareInterstitial();

    /// <summary>The gift's crop: one of those in the picture book (grass aside), else the tomato.</summary>
    private int DaySeedCrop()
    {
        var reached = Enumerable.Range(1, Data.CROP_MAX - 1).Where(c => Gm.mybox.book[c] > 0).ToList();
        return reached.Count == 0 ? Data.SEED_TYPE_TOMATO : reached[GameRandom.Range(0, reached.Count)];
    }

    /// <summary>Writes the two gift lines of the days-passed window.</summary>
    public void SetDaySeed(string s1, string s2)
    {
        SetText(goUIWindowDaysPassed, "gain0", s1);
        SetText(goUIWindowDaysPassed, "gain1", s2);
    }
}
