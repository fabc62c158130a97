using System.Globalization;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>Starting and completing the video ad behind a reward: seeds, picture-book hints, shop items and the day-end gift.</summary>
internal sealed class AdsFlow
{
    private readonly UIManager ui;

    public AdsFlow(UIManager ui) => this.ui = ui;

    private GameManager Gm => ui.Gm;

    /// <summary>Starts the ad for the offer of view <paramref name="s"/>: an interstitial for seeds and hints, a rewarded ad for the shop.</summary>
    public void OnAdsView(UIManager.State s)
    {
        var main = UIManager.Main;
        bool reward = main?.IsRewardPrepare() ?? false;
        bool interstitial = main?.IsPrepareInterstitial() ?? false;
        if (!reward && !interstitial)
        {
            if (s == UIManager.State.seed) ui.localState = 3;
            ui.DrawWindowOffline(UIManager.Sentence(Language.UI_COMMON_PREPARING));
            ui.PlaySe(Data.SE_NG);
            return;
        }
        if (s == UIManager.State.shop)
        {
            if (!reward)
            {
                ui.PlaySe(Data.SE_NG);
                return;
            }
            ui.PlaySe(Data.SE_OK);
            main!.PlayRewardAds();
            ui.localState = 2;
            return;
        }
        if (!interstitial)
        {
            ui.PlaySe(Data.SE_NG);
            return;
        }
        ui.PlaySe(Data.SE_OK);
        main!.PlayInterstitial();
        if (s == UIManager.State.picturebook)
        {
            Gm.adsType = Data.ADS_TYPE_PICTURE_BOOK;
            ui.localState = 7;
        }
        else if (s == UIManager.State.seed) ui.localState = 5;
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
                ui.ShowAdSeedsGiven(c, n);
                ui.localState = 6;
                break;
            }
            case Data.ADS_TYPE_PICTURE_BOOK:
                ui.GrantPictureBookHintOfAds();
                ui.localState = 8;
                break;
            case Data.ADS_TYPE_SHOP:
                ui.GrantShopItemOfAds();
                ui.localState = 3;
                break;
            case Data.ADS_NEXT_DAY:
            {
                int n = GiveAdSeeds();
                string count = n.ToString(CultureInfo.InvariantCulture);
                ui.day.SetDaySeed(ui.CropName(Gm.adsCropNumber) + UIManager.Sentence(Language.UI_SEED_S_SEED),
                    Language.IsJa ? count + "個の種をプレゼントします" : count + " seeds for you!");
                ui.localState = 2;
                break;
            }
            case Data.ADS_TYPE_SHOP_PAGE0:
                ui.GrantShopTicketOfAds();
                ui.localState = 3;
                break;
        }

        ui.PlaySe(Gm.adsType is Data.ADS_TYPE_SHOP or Data.ADS_TYPE_SHOP_PAGE0 ? SoundManager.SeId.BUY : SoundManager.SeId.BREAK_REWARD);
        UIManager.Main?.LoadRewardAds();
        UIManager.Main?.LoadInterstitial();
        UiNodes.Show(ui.bottom.View.Back, true);
        Gm.adsType = Data.ADS_TYPE_NONE;
    }

    /// <summary>
    /// The break is over and was not watched (left early, or it could not be shown): nothing is
    /// given and the screen goes back to where the offer was made, so it can be tried again.
    /// </summary>
    private void AbandonAds()
    {
        switch (ui.state)
        {
            case UIManager.State.seed when ui.localState == 5:
                // The offer window is still up and keeps its offer for another try.
                ui.localState = 3;
                return;
            case UIManager.State.picturebook when ui.localState == 7: ui.localState = 5; break;
            case UIManager.State.shop when ui.localState == 2: ui.localState = 1; break;
            case UIManager.State.day_seed when ui.localState == 1:
                ui.isUIWindowDaySeed = false;
                ui.state = UIManager.State.none;
                ui.localState = 0;
                break;
            default: return;
        }
        Gm.adsType = Data.ADS_TYPE_NONE;
    }

    /// <summary>5 to 10 seeds of the offer's crop, stored at once.</summary>
    private int GiveAdSeeds()
    {
        GameRandom.InitState(ui.Scene.Clock.WallClockMillisecond);
        int n = GameRandom.Range(5, 11);
        int c = Gm.adsCropNumber;
        if (c < 0 || c >= Data.CROP_MAX) return n;
        Gm.mybox.IncSeed(c, n);
        Gm.mybox.SaveSeed(c);
        return n;
    }
}
