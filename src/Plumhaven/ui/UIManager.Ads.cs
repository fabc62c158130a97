using System.Globalization;
using Plumhaven.Platform;

namespace Plumhaven;

// Starting and completing the video ad behind a reward: seeds, picture-book hints and shop items.
public partial class UIManager
{
    /// <summary>Starts the ad for the offer of view <paramref name="s"/>: an interstitial for seeds and hints, a rewarded ad for the shop.</summary>
    public void OnAdsView(State s)
    {
        var main = Main;
        bool reward = main?.IsRewardPrepare() ?? false;
        bool interstitial = main?.IsPrepareInterstitial() ?? false;
        if (!reward && !interstitial)
        {
            if (s == State.seed) localState = 3;
            DrawWindowOffline(Sentence(Language.UI_COMMON_PREPARING));
            PlaySe(Data.SE_NG);
            return;
        }
        if (s == State.shop)
        {
            if (!reward)
            {
                PlaySe(Data.SE_NG);
                return;
            }
            PlaySe(Data.SE_OK);
            main!.PlayRewardAds();
            localState = 2;
            return;
        }
        if (!interstitial)
        {
            PlaySe(Data.SE_NG);
            return;
        }
        PlaySe(Data.SE_OK);
        main!.PlayInterstitial();
        if (s == State.picturebook)
        {
            Gm.adsType = Data.ADS_TYPE_PICTURE_BOOK;
            localState = 7;
        }
        else if (s == State.seed) localState = 5;
    }

    /// <summary>Grants the reward of the running offer once the ad service says the ad was watched.</summary>
    public void FinishedAds()
    {
        var ads = AdsCommon.Instance;
        if (Gm.adsType == Data.ADS_TYPE_NONE || ads == null) return;
        if (!ads.isRewardAdsFinished && !ads.isInterstitialAdsFinished)
        {
            if (!ads.IsShowing()) AbandonAds();
            return;
        }

        switch (Gm.adsType)
        {
            case Data.ADS_TYPE_SEED:
            {
                int n = GiveAdSeeds();
                int c = Gm.adsCropNumber;
                if (Find(goUISeedContent, c.ToString(CultureInfo.InvariantCulture)) is { } button)
                    SetText(button, "number", Sentence(Language.UI_SEED_BRIING) + Gm.mybox.seed[c]);
                SetText(goUISeedAdsFinished, "name", CropName(c) + Sentence(Language.UI_SEED_S_SEED));
                string count = n.ToString(CultureInfo.InvariantCulture);
                SetText(goUISeedAdsFinished, "title", Language.IsJa
                    ? count + Sentence(Language.UI_ADS_FINISH_SEED)
                    : Sentence(Language.UI_ADS_FINISH_SEED) + count);
                localState = 6;
                break;
            }
            case Data.ADS_TYPE_PICTURE_BOOK:
                GrantPictureBookHint();
                localState = 8;
                break;
            case Data.ADS_TYPE_SHOP:
                GrantShopItem();
                localState = 3;
                break;
            case Data.ADS_NEXT_DAY:
            {
                int n = GiveAdSeeds();
                string count = n.ToString(CultureInfo.InvariantCulture);
                SetDaySeed(CropName(Gm.adsCropNumber) + Sentence(Language.UI_SEED_S_SEED),
                    Language.IsJa ? count + "個の種をプレゼントします" : "Presented seed for you " + count);
                localState = 2;
                break;
            }
            case Data.ADS_TYPE_SHOP_PAGE0:
                GrantShopTicket();
                localState = 3;
                break;
        }

        PlaySe(Gm.adsType is Data.ADS_TYPE_SHOP or Data.ADS_TYPE_SHOP_PAGE0 ? SoundManager.SeId.BUY : SoundManager.SeId.BREAK_REWARD);
        Main?.LoadRewardAds();
        Main?.LoadInterstitial();
        Show(goBottomBackButton, true);
        Gm.adsType = Data.ADS_TYPE_NONE;
    }

    /// <summary>
    /// The break is over and was not watched (left early, or it could not be shown): nothing is
    /// given and the screen goes back to where the offer was made, so it can be tried again.
    /// </summary>
    private void AbandonAds()
    {
        switch (state)
        {
            case State.seed when localState == 5:
                // The offer window is still up and keeps its offer for another try.
                localState = 3;
                return;
            case State.picturebook when localState == 7: localState = 5; break;
            case State.shop when localState == 2: localState = 1; break;
            case State.day_seed when localState == 1:
                isUIWindowDaySeed = false;
                state = State.none;
                localState = 0;
                break;
            default: return;
        }
        Gm.adsType = Data.ADS_TYPE_NONE;
    }

    /// <summary>5 to 10 seeds of the offer's crop, stored at once.</summary>
    private int GiveAdSeeds()
    {
        GameRandom.InitState(Scene.Clock.WallClockMillisecond);
        int n = GameRandom.Range(5, 11);
        int c = Gm.adsCropNumber;
        if (c < 0 || c >= Data.CROP_MAX) return n;
        Gm.mybox.IncSeed(c, n);
        Gm.mybox.SaveSeed(c);
        return n;
    }
}
