using System.Globalization;
using static Plumhaven.UiNodes;

namespace Plumhaven;

/// <summary>The shop's second page: three timed items and the character change, each for one video ad.</summary>
internal sealed class ShopOffers
{
    private readonly UIManager ui;
    private readonly ShopView view;

    public ShopOffers(UIManager ui, ShopView view)
    {
        this.ui = ui;
        this.view = view;
    }

    private GameManager Gm => ui.Gm;

    private static string Sentence(int id) => UIManager.Sentence(id);

    public void Wire(Action<int> onAdsView)
    {
        for (int i = 0; i < Data.SHOP_MAX; i++)
        {
            int t = i;
            WireButton(view.Offers[i].Button, () => onAdsView(t));
        }
    }

    public void SetTexts()
    {
        for (int i = 0; i < Data.SHOP_MAX; i++)
            SetText(view.Offers[i].ButtonText, Sentence(Language.UI_COMMON_WATCHING_ADS));
    }

    /// <summary>Page 1's offers: each timed item's days, or the days it still runs; the look not worn.</summary>
    public void Update()
    {
        for (int i = 0; i < 3; i++)
        {
            var row = view.Offers[i];
            int left = Gm.adsForShop[i];
            Show(row.Button, left == 0);
            Show(row.Watched, left > 0);
            SetText(row.Watched, Sentence(Language.UI_SETTING_SHOP_WATCHED_TEXT) + left.ToString(CultureInfo.InvariantCulture)
                + (Language.IsJa ? "日間" : " days."));
        }
        (int id, int days)[] offers =
        {
            (Language.UI_SHOP_MOVING, Gm.adsForShopNumberOfTimes[0] + 10),
            (Language.UI_SHOP_GRASS, Gm.adsForShopNumberOfTimes[1] + 30),
            (Language.UI_SHOP_HARVEST, Gm.adsForShopNumberOfTimes[2] + 10),
        };
        for (int i = 0; i < offers.Length; i++)
        {
            string n = offers[i].days.ToString(CultureInfo.InvariantCulture);
            SetText(view.Offers[i].Text, Language.IsJa ? n + Sentence(offers[i].id) : Sentence(offers[i].id) + n + " days.");
        }
        SetText(view.Offers[3].Text, Sentence(Gm.playerType == 0 ? Language.UI_SHOP_CHARACTER_GIRL : Language.UI_SHOP_CHARACTER_BOY));
        Show(view.Offers[3].Button, true);
    }

    /// <summary>The timed item or the character change whose ad was watched.</summary>
    public void Grant()
    {
        int t = ui.adsTypeForShopPage1;
        if (t is >= 0 and <= 2)
        {
            int days = t == Data.SHOP_FOR_GRASS ? 30 : 10;
            Gm.adsForShop[t] = Gm.adsForShopNumberOfTimes[t] + days;
            Gm.SaveAdsForShop(t, Gm.adsForShop[t]);
        }
        else if (t == 3)
        {
            Gm.playerType ^= 1;
            // The character is part of the world, not of this screen: it may be missing in a bare scene.
            ui.Owner.TryFind("Main/Player/Player")?.GetComponent<OverrideSprite>()?.ChangeSprite(Gm.playerType);
            Gm.SaveCharacter();
        }
        Update();
    }
}
